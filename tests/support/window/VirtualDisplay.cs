using System.Diagnostics;

namespace Terraloop.Support;

/// <summary>An X display in memory, on a free number. It has no window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    /// <summary>The usual size leaves room for a window of 540 by 960.</summary>
    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        _server = Start("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset".Split(' '));
        var number = _server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}");
        _server.BeginErrorReadLine();
        Name = $":{number}";
    }

    public string Name { get; } = "";

    /// <summary>Runs an X tool on this display, and returns what it wrote, or null if it failed.</summary>
    public byte[]? Run(string tool, params IEnumerable<object> arguments)
    {
        using var process = Start(tool, arguments.Select(argument => $"{argument}"));
        using var output = new MemoryStream();
        process.BeginErrorReadLine();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : null;
    }

    /// <summary>Asks the server to end, rather than killing it, so that it takes its socket away.</summary>
    public void Dispose()
    {
        Run("sh", "-c", $"kill {_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }

    private Process Start(string program, IEnumerable<string> arguments)
    {
        var process = new Process
        {
            StartInfo = new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
            },
        };
        process.Start();
        return process;
    }
}

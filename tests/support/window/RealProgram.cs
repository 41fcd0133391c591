using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Terraloop.Support;

/// <summary>A built program in a process of its own, which is killed if the test leaves it running.</summary>
public sealed class RealProgram : IDisposable
{
    public const string Game = "Terraloop";

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = [];

    /// <param name="name">Of an assembly that lies beside the tests.</param>
    /// <param name="home">Holds its data and state folders.</param>
    /// <param name="variables">More for its environment.</param>
    public RealProgram(string name, VirtualDisplay? display, TempFolder home, params (string, string)[] variables)
    {
        var start = new ProcessStartInfo(Host)
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, $"{name}.dll") },
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["XDG_DATA_HOME"] = home["data"],
                ["XDG_STATE_HOME"] = home["state"],
            },
        };
        foreach (var (variable, value) in variables)
            start.Environment[variable] = value;

        _process = new Process { StartInfo = start };
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                _log.Enqueue(text);
        };
        _process.Start();
        _process.BeginErrorReadLine();
    }

    /// <summary>The program that runs an assembly.</summary>
    public static string Host => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public int Id => _process.Id;

    /// <summary>The lines on its standard error so far.</summary>
    public IReadOnlyList<string> Log => [.. _log];

    public static string DataFolder(TempFolder home) => home["data/terraloop"];

    /// <summary>Waits for a condition, but no longer than the program lives.</summary>
    public void Until(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "") => Patience.Until(
        () => holds() || (_process.HasExited ? throw EndedBefore(what) : false),
        what);

    public void UntilLogged(string text) =>
        Until(() => _log.Any(line => line.Contains(text)), $"\"{text}\" in the log");

    /// <summary>Waits for the end and for the last of the log.</summary>
    /// <returns>The exit code.</returns>
    public int UntilExit()
    {
        Patience.Until(() => _process.HasExited);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private InvalidOperationException EndedBefore(string what) =>
        new($"The program ended with {UntilExit()} before {what}:\n{string.Join('\n', _log)}");
}

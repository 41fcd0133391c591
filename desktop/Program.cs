/*
 * Claims the data folder, opens the window and runs the game in it, with exit code 0 after a
 * normal run. A failure to start, bad content or a refused shader ends as one line on the error
 * stream and exit code 1; other exceptions pass through.
 */
using Terraloop.Desktop.Rendering;
using Terraloop.Desktop.Window;

namespace Terraloop.Desktop;

internal static class Program
{
    private static int Main()
    {
        Log.Written += WriteToConsole;
        try
        {
            // Usings unwind in reverse, so the claim outlasts the window, and both are gone before
            // a catch block runs.
            using var claim = FolderClaim.Take(UserFolders.Data);
            using var window = new GameWindow();
            window.Run(Launch.Options(UserFolders.Data, UserFolders.State, new DesktopDevice()));
            return 0;
        }
        catch (Exception failure) when (failure is StartException or ContentException)
        {
            return Refuse("cannot start", failure);
        }
        catch (ShaderException failure)
        {
            return Refuse("cannot draw with this OpenGL driver", failure);
        }
    }

    /// <summary>The stack of a driver's refusal goes to the crash log; the player gets one line.</summary>
    private static void WriteToConsole(LogEntry entry)
    {
        if (!entry.Message.StartsWith(typeof(ShaderException).FullName!, StringComparison.Ordinal))
            Console.Error.WriteLine(entry);
    }

    private static int Refuse(string why, Exception failure)
    {
        Console.Error.WriteLine($"Terraloop {why}: {failure.Message.ReplaceLineEndings(" ").Trim()}");
        return 1;
    }
}

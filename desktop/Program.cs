using Terraloop.Desktop.Window;

namespace Terraloop.Desktop;

internal static class Program
{
    private static int Main()
    {
        Log.Written += Console.Error.WriteLine;
        try
        {
            using var claim = FolderClaim.Take(UserFolders.Data);
            using var window = new GameWindow();
            window.Run(Launch.Options(UserFolders.Data, UserFolders.State, new DesktopDevice()));
            return 0;
        }
        catch (Exception failure) when (failure is StartException or ContentException)
        {
            Console.Error.WriteLine($"Terraloop cannot start: {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }
}

using Terraloop.Desktop.Window;

namespace Terraloop.Sample;

/// <summary>The real window and renderer on a scene whose every pixel is known, for the window tests.</summary>
internal static class Program
{
    private static void Main()
    {
        Log.Written += Console.Error.WriteLine;
        using var window = new GameWindow();
        window.Run(new EngineOptions
        {
            DataFolder = Directory.CreateDirectory(Environment.GetEnvironmentVariable("XDG_DATA_HOME")!).FullName,
            Device = new DesktopDevice(),
            Scenes = [new Scene("Sample", SampleScene.Build)],
        });
    }
}

using Korvel.Brannic.Internal;

namespace Terraloop.Desktop;

/// <summary>Puts the whole application together, the same for the window and for a headless run.</summary>
public static class Launch
{
    /// <param name="stateFolder">Outlives the data folder, as a phone's backups outlive an installation.</param>
    public static EngineOptions Options(string dataFolder, string stateFolder, IDevice device) => new()
    {
        Identifier = "com.korvel.terraloop",
        Version = typeof(Launch).Assembly.GetName().Version!.ToString(3),
        DataFolder = dataFolder,
        Device = device,
        Scenes = Game.Scenes,
        Hooks = [.. ServicesRuntime.Hooks, .. Game.Hooks],
    };
}

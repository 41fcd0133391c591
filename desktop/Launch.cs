using Korvel.Brannic.Internal;
using Korvel.Identity;
using Korvel.TYX;

namespace Terraloop.Desktop;

/// <summary>Puts the whole application together, the same for the window and for a headless run.</summary>
public static class Launch
{
    private const string Identifier = "com.korvel.terraloop";

    /// <param name="stateFolder">Outlives the data folder, as a phone's backups outlive an installation.</param>
    public static EngineOptions Options(string dataFolder, string stateFolder, IDevice device) => new()
    {
        Identifier = Identifier,
        Version = typeof(Launch).Assembly.GetName().Version!.ToString(3),
        DeviceId = Phone.DeviceId(Identifier),
        DataFolder = dataFolder,
        Device = device,
        Scenes = Game.Scenes,
        Hooks = [.. ServiceHooks(stateFolder), .. Game.Hooks],
    };

    /// <summary>Everything but the game itself.</summary>
    public static IReadOnlyList<StartupHook> ServiceHooks(string stateFolder) =>
        [.. ServicesRuntime.Hooks, Phone.Hook(stateFolder), .. IdentityPackage.Hooks, .. TyxStartup.Hooks];
}

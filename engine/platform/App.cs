/*
 * Passes on the facts in the EngineOptions that Reset stores. Reset has to run first, because the
 * properties that read the options throw until then.
 */
namespace Enlo;

/// <summary>Facts about the running application.</summary>
public static class App
{
    private static EngineOptions? _options;

    public static string Identifier => Options.Identifier;

    public static string Version => Options.Version;

    public static string DeviceId => Options.DeviceId;

    public static string DataFolder => Options.DataFolder;

    public static IDevice Device => Options.Device;

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; }

    private static EngineOptions Options =>
        _options ?? throw new InvalidOperationException("The engine has not started.");

    /// <summary>
    /// Also puts the frame rate back to 60, dropping any value set earlier.
    /// </summary>
    internal static void Reset(EngineOptions options)
    {
        _options = options;
        TargetFrameRate = 60;
    }
}

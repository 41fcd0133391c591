using System.Text.Json;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal.Ads;

namespace Korvel.Brannic.Configuration;

/// <summary>What an operator may set: services.json in the data folder, and the environment over it.</summary>
internal sealed class ServicesSettings
{
    public const string FileName = "services.json";

    /// <summary>Scheme, host and port; "{0}" stands for the environment's name. Without it nothing is sent.</summary>
    public string AnalyticsHost { get; set; } = "";

    public string SigningKey { get; set; } = "";

    /// <summary>Null leaves the choice to the factories' priorities.</summary>
    public MediationType? Mediation { get; set; }

    public LogFilteringSettings Logging { get; init; } = new();

    /// <summary>The items of the remote configuration, by the name of their type.</summary>
    public Dictionary<string, JsonElement> RemoteConfig { get; init; } = [];

    public static ServicesSettings Load()
    {
        // The file may hold the signing key, so a copy that is set aside is kept as private as the keychain.
        var path = Path.Combine(App.DataFolder, FileName);
        var settings = SafeFile.Read(path, PrivateJson.Parse<ServicesSettings>, secret: true) ?? new ServicesSettings();
        settings.AnalyticsHost = Variable("KORVEL_ANALYTICS_HOST") ?? settings.AnalyticsHost;
        settings.SigningKey = Variable("KORVEL_SIGNING_KEY") ?? settings.SigningKey;
        settings.Mediation = MediationVariable("KORVEL_MEDIATION") ?? settings.Mediation;
        return settings;
    }

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static MediationType? MediationVariable(string name)
    {
        if (Variable(name) is not { } text)
            return null;
        if (Enum.TryParse<MediationType>(text, ignoreCase: true, out var mediation))
            return mediation;

        CoreLogger.Core.Error($"{name} is ignored: there is no mediation \"{text}\".");
        return null;
    }
}

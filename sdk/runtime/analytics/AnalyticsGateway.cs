using System.Security.Cryptography;
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Analytics;

/// <summary>Where events go and what signs them. Neither a host nor a key ships with the game.</summary>
internal static class AnalyticsGateway
{
    private const string UploadPath = "/push-analytics-v2";
    private const string KeyName = "analytics-signing-key";
    private const int KeyLength = 128;

#if DEBUG
    private const AnalyticsServer DefaultServer = AnalyticsServer.Staging;
#else
    private const AnalyticsServer DefaultServer = AnalyticsServer.Production;
#endif

    public static string ProxyServer => Settings.GetText("ProxyServer");

    public static AnalyticsServer Server =>
        (AnalyticsServer)Settings.GetInt(nameof(AnalyticsServer), (int)DefaultServer) is var stored
        && Enum.IsDefined(stored) ? stored : DefaultServer;

    /// <returns>Empty without a usable host. One that names no scheme is reached by https.</returns>
    public static string UrlFor(string hostPattern)
    {
        var host = hostPattern.Trim().TrimEnd('/').Replace("{0}", $"{Server}".ToLowerInvariant());
        if (host.Length == 0)
            return "";

        var url = (host.Contains("://") ? host : $"https://{host}") + UploadPath;
        if (Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https")
            return url;

        CoreLogger.Core.Error("The analytics host is not an http or https address, so nothing will be sent.");
        return "";
    }

    /// <summary>The key that was set, or else a random one that is made once and kept.</summary>
    public static string SigningKey(ServicesSettings settings, IKeychainService keychain)
    {
        if (settings.SigningKey.Length > 0)
            return settings.SigningKey;
        if (keychain.Get(KeyName) is { Length: > 0 } kept)
            return kept;

        var made = RandomNumberGenerator.GetHexString(KeyLength);
        keychain.Set(KeyName, made);
        return made;
    }
}

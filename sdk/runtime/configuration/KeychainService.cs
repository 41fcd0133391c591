/*
 * Keeps named secrets in one JSON file, read whole on first use and rewritten whole by each Set.
 */
using System.Text.Json;

namespace Korvel.Brannic.Configuration;

internal sealed class KeychainService : IKeychainService
{
    public const string FileName = "keychain.json";

    private readonly string _path = Path.Combine(App.DataFolder, FileName);

    /// <summary>
    /// A read that yields nothing gives an empty dictionary, which is kept, so the file is not read
    /// again.
    /// </summary>
    private Dictionary<string, string> Secrets => field ??= SafeFile.Read(_path, Parse, secret: true) ?? [];

    public string? Get(string name) => Secrets.GetValueOrDefault(name);

    public bool Set(string name, string secret)
    {
        // Memory changes first, so Get returns the new secret even when the write fails.
        Secrets[name] = secret;
        return SafeFile.Replace(_path, JsonSerializer.SerializeToUtf8Bytes(Secrets), secret: true);
    }

    private static Dictionary<string, string>? Parse(byte[] content) =>
        PrivateJson.Parse<Dictionary<string, string>>(content);
}

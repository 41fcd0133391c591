/*
 * Keeps one version number as a keychain secret that repeats it 5000 times between commas, and
 * reads it back by handing the parsed parts and their expected count to IVersionStore.Agreed.
 */
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;

namespace Terraloop.Bench;

/// <summary>A secret in the keychain, long enough that writing it takes a while.</summary>
internal sealed class KeychainStore : IVersionStore
{
    private const string Name = "bench";
    private const int Parts = 5000;

    private static IKeychainService Keychain => KorvelBrannicServices.Get<IKeychainService>();

    /// <summary>
    /// No secret yet reads as version 0, so Saver begins at 1.
    /// </summary>
    public IEnumerable<(string Kind, int Version)> Read() =>
        [("keychain", Keychain.Get(Name) is { } secret ? Agreed(secret) : 0)];

    public void Write(int version)
    {
        if (!Keychain.Set(Name, string.Join(',', Enumerable.Repeat(version, Parts))))
            Log.Error("The keychain was not written.");
    }

    private static int Agreed(string secret) => IVersionStore.Agreed(secret.Split(',').Select(Parse), Parts);

    /// <summary>
    /// A part cut short to nothing becomes Torn rather than an exception.
    /// </summary>
    private static int Parse(string part) => int.TryParse(part, out var version) ? version : IVersionStore.Torn;
}

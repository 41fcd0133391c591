namespace Korvel.Brannic.Configuration;

/// <summary>Secrets by name, kept between runs where only the user can read them.</summary>
public interface IKeychainService
{
    string? Get(string name);

    /// <returns>Whether the secret reached the disk. It is kept for this run either way.</returns>
    bool Set(string name, string secret);
}

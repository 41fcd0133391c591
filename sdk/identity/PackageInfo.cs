/*
 * Holds the version, parsed once, that IdentityPackage gives as its own.
 */
namespace Korvel.Identity;

public static class PackageInfo
{
    public static Version Version { get; } = Version.Parse("0.4.6");
}

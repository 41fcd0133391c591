using System.Security.Cryptography;
using System.Text;
using Korvel.Identity.StickyId.Android;
using Microsoft.Win32;

namespace Terraloop.Desktop;

/// <summary>Gives each application its own digest of the machine's id. The id itself never leaves this class.</summary>
internal sealed class MachineSecureSettings(string application, Func<string?> readMachineId) : ISecureSettings
{
    private const int DigestBytes = 8;

    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    /// <summary>Null on a system that keeps no such id.</summary>
    public static string? ReadMachineId() => OperatingSystem.IsWindows()
        ? Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null) as string
        : MachineIdFiles.Where(File.Exists)
            .Select(file => File.ReadAllText(file).Trim())
            .FirstOrDefault(id => id != "");

    /// <summary>Keyed with the id, so that two applications cannot match their digests up.</summary>
    public static string Digest(string machineId, string application) => Convert.ToHexStringLower(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(machineId), Encoding.UTF8.GetBytes(application))[..DigestBytes]);

    public string? GetString(IContentResolver resolver, string name) =>
        name == AndroidNativeStickyId.AndroidIdName && readMachineId() is { } id ? Digest(id, application) : null;
}

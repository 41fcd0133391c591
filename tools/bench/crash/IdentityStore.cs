using System.Globalization;
using System.Text.Json;
using Korvel.Identity.StickyId.Android;
using Terraloop.Desktop;

namespace Terraloop.Bench;

/// <summary>
/// The player's id, saved as the identity service saves it: into the identity preferences, which ask for the backup
/// copy, and into the block store. The version is the first part of the id.
/// </summary>
internal sealed class IdentityStore : IVersionStore
{
    private const string Preferences = "identity", Backup = "backup", BlockStore = "block-store";
    private const string PreferencesName = AndroidBackedUpGuidStorage.PreferencesName;

    /// <summary>The background copies are made within this, or the save has failed.</summary>
    private static readonly TimeSpan LongestCopy = TimeSpan.FromSeconds(10);

    private readonly BlockStoreBackedStorage _storage =
        new(new AndroidBackedUpGuidStorage(), new AndroidStickyIdBlockStore(), new AndroidStickyIdRestoreState());

    private (string Kind, string Path)[] _files = [];
    private List<(string Kind, int Version)> _found = [];

    /// <summary>The files are read first, since the services start by copying the id wherever it is missing.</summary>
    public void Start(string dataFolder, string stateFolder)
    {
        _files =
        [
            (Preferences, Path.Combine(dataFolder, Phone.PreferencesFolder, $"{PreferencesName}.json")),
            (Backup, Path.Combine(stateFolder, Phone.BackupFile)),
            (BlockStore, Path.Combine(stateFolder, Phone.BlockStoreFile)),
        ];
        _found = [.. _files.Select(file => (file.Kind, VersionIn(file.Path)))];
        IVersionStore.StartServices(dataFolder, stateFolder);
    }

    public IEnumerable<(string Kind, int Version)> Read() => _found;

    public void Write(int version)
    {
        var id = IdOf(version);
        if (!_storage.Save(id))
            return;

        var copying = System.Diagnostics.Stopwatch.StartNew();
        while (!_files.All(file => VersionIn(file.Path) == version))
        {
            if (copying.Elapsed > LongestCopy)
            {
                Log.Error($"The copies of {id} were not made within {LongestCopy.TotalSeconds} s.");
                return;
            }

            Thread.Sleep(1);
        }
    }

    private static string IdOf(int version) => FormattableString.Invariant($"{version:x8}-0000-4000-8000-000000000000");

    /// <summary>A file that holds some other id, or that cannot be read, is torn.</summary>
    private static int VersionIn(string path)
    {
        if (!File.Exists(path))
            return 0;

        try
        {
            using var content = JsonDocument.Parse(File.ReadAllBytes(path));
            var id = content.RootElement.EnumerateObject()
                .Single(entry => entry.Name is AndroidBackedUpGuidStorage.StickyIdKey or "StickyId").Value.GetString();
            return id is { Length: 36 } && id.EndsWith(IdOf(0)[8..], StringComparison.Ordinal)
                && int.TryParse(id[..8], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var version)
                    ? version
                    : IVersionStore.Torn;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException)
        {
            return IVersionStore.Torn;
        }
    }
}

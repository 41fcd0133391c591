/*
 * Runs the game headless, notes its sticky id, restarts it with stored files deleted or altered,
 * and checks which id comes back. Reinstall deletes the data folder but not the block store and
 * backup files in the state folder, which are what an id can return from. File changes are made in
 * a callback handed to the restart. Tests that follow an id read it through StickyId(), whose
 * extra frame lets background writes finish before any file is touched.
 */
using Korvel.Identity;
using Korvel.Identity.StickyId.Android;
using Terraloop.Desktop;

namespace Terraloop.Tests;

/// <summary>The whole application on the desktop's own stand-ins.</summary>
public sealed class ReinstallTests : IDisposable
{
    /// <summary>
    /// Breaks off inside a value and ends in a NUL character, so it cannot be parsed as JSON.
    /// </summary>
    private const string Junk = "{\"StickyId\": nul\0";

    private readonly HeadlessRun _run = HeadlessRun.OfGame();

    private static IIdentityService Identity => IdentityPackage.IdentityService;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// While the backup can be read, the metrics report a restore from it, whatever the state of
    /// the block store. With the backup spoilt the id must still return, but without such a report.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(Phone.BlockStoreFile, true)]
    [InlineData(Phone.BackupFile, false)]
    public void The_sticky_id_survives_a_reinstall_even_when_one_of_its_copies_is_junk(string? spoilt, bool fromBackup)
    {
        var (sticky, installation) = (StickyId(), Identity.GetInstallationId());

        Reinstall(() =>
        {
            if (spoilt is not null)
                File.WriteAllText(Path.Combine(_run.StateFolder, spoilt), Junk);
        });

        Assert.Equal(sticky, StickyId());
        // Shows that the reinstall really wiped something; otherwise an unchanged sticky id would
        // prove nothing.
        Assert.NotEqual(installation, Identity.GetInstallationId());
        Assert.True(AndroidStickyIdBackup.TryGetMetrics(out var metrics));
        Assert.Equal(fromBackup, metrics.WasRestoredOnThisInstall);

        _run.Restart();
        Assert.Equal(sticky, StickyId());
    }

    [Fact]
    public void A_rotated_id_is_the_one_that_survives_even_against_a_stale_backup()
    {
        var backup = Path.Combine(_run.StateFolder, Phone.BackupFile);
        // Tuple parts are evaluated from left to right, so the backup is read only after
        // StickyId() has let it be written.
        var (old, stale) = (StickyId(), File.ReadAllText(backup));
        Identity.ResetStickyId();
        var rotated = StickyId();

        // The backup now holds the old id again and disagrees with the block store, and the
        // rotated id must win.
        Reinstall(() => File.WriteAllText(backup, stale));

        Assert.NotEqual(old, rotated);
        Assert.Equal(rotated, StickyId());
    }

    [Fact]
    public void A_deleted_id_does_not_come_back_with_a_reinstall()
    {
        var old = StickyId();
        // No new id is asked for before the reinstall, unlike in the rotation test, so it is the
        // deletion itself that must last.
        Identity.ResetStickyId();

        Reinstall();

        Assert.NotEqual(old, StickyId());
    }

    [Theory]
    [InlineData(Junk)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"identity.stickyid\": null, \"restore_count\": 1e99}")]
    public void Spoilt_preferences_are_set_aside_and_the_id_comes_back(string content)
    {
        var sticky = StickyId();
        var folder = Path.Combine(_run.DataFolder, Phone.PreferencesFolder);

        _run.Restart(() => Array.ForEach(Directory.GetFiles(folder), file => File.WriteAllText(file, content)));

        Assert.Equal(sticky, StickyId());
        Assert.Equal(2, Directory.GetFiles(folder, "*.damaged").Length);
    }

    [Fact]
    public void A_reinstall_on_a_full_disk_keeps_the_id_for_the_run_and_for_the_next()
    {
        var sticky = StickyId();
        // Writes fail only inside this block. The restart after it can write again and must still
        // arrive at the same id.
        using (new FailingWrites(SafeFile.Step.Write))
        {
            Reinstall();
            Assert.Equal(sticky, StickyId());
        }

        _run.Restart();
        Assert.Equal(sticky, StickyId());
    }

    [Fact]
    public void The_secure_id_is_a_digest_that_differs_from_one_application_to_the_next()
    {
        const string machine = "00112233445566778899aabbccddeeff";
        var resolver = new DesktopActivity(_run.DataFolder, new SerialQueue());

        // The first eight bytes of: printf %s one | openssl dgst -sha256 -hmac 00112233445566778899aabbccddeeff
        Assert.Equal("fd6feab429fa6fa8", SecureId("one", machine));
        Assert.NotEqual(SecureId("one", machine), SecureId("two", machine));
        Assert.Null(SecureId("one", null));

        string? SecureId(string application, string? id) =>
            new MachineSecureSettings(application, () => id).GetString(resolver, "android_id");
    }

    /// <summary>The id, once it has also reached the stores that are written in the background.</summary>
    private string StickyId()
    {
        _run.Until(Identity.IsStickyIdReady, withinSeconds: 0.1f);
        var id = Identity.GetStickyId();
        _run.Frame();
        return Assert.IsType<string>(id);
    }

    private void Reinstall(Action? meanwhile = null) => _run.Restart(() =>
    {
        Directory.Delete(_run.DataFolder, recursive: true);
        meanwhile?.Invoke();
    });
}

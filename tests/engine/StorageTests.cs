/*
 * Puts settings through failed writes, damaged files and values of the wrong kind, and checks that
 * nothing a player had stored is lost without a copy and a message. Most tests plant a file in the
 * action given to Restart, so that the next start has to read it, and then compare the values in
 * Settings, the files in the data folder and the log. One test calls SafeFile directly, for the
 * replacement of a file by way of a scratch file.
 */
using System.Text;

namespace Terraloop.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();

    private string SettingsFile => Path.Combine(_run.DataFolder, Settings.FileName);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_failure_at_any_step_of_a_write_leaves_the_old_settings_and_is_tried_again()
    {
        foreach (var step in Enum.GetValues<SafeFile.Step>())
        {
            Settings.SetText("name", "old 名前");
            // Losing the focus is what brings the old text to the disk here, as Save is not called
            // before writes begin to fail.
            Engine.SetFocus(false);
            Settings.SetText("name", "new");

            using (new FailingWrites(step))
            {
                Assert.False(Settings.Save());
                // The restart drops what is in memory, so the text read next shows what the failed
                // write left on the disk.
                _run.Restart();
                Assert.Equal("old 名前", Settings.GetText("name"));
                Settings.SetInt("name", 7);
                // The result is not checked, since writes still fail here. The 7 stays in memory,
                // and the restart after this block gives it another try.
                Settings.Save();
            }

            _run.Restart();
            Assert.Equal((7, "none"), (Settings.GetInt("name"), Settings.GetText("name", "none")));
        }

        // The folder of each renamed file could be flushed.
        Assert.DoesNotContain(_run.Logged, entry => entry.Message.Contains("may not be on the disk"));
    }

    [Fact]
    public void Damaged_settings_are_set_aside_one_beside_the_other_and_the_engine_starts()
    {
        string[] damage = ["", "{\"stars\":1", "null", "[1]", "{\"stars\":\"\\ud800\"}", "\0\u00ff"];
        foreach (var content in damage)
        {
            _run.Restart(() => File.WriteAllText(SettingsFile, content, Encoding.Latin1));
            Assert.False(Settings.Has("stars"));
            Assert.Contains(SettingsFile, _run.Logged.Last().Message);
        }

        var kept = Directory.GetFiles(_run.DataFolder, "*.damaged*")
            .Select(path => File.ReadAllText(path, Encoding.Latin1));
        // Were one copy written over another, a text would be missing here. Both sides are sorted
        // because the order of the files says nothing.
        Assert.Equal(damage.Order(), kept.Order());
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_named_and_copied_aside_before_it_is_written_over_and_the_rest_is_kept()
    {
        const string stored = """{"stars":"277","planets":" -3 ","name":7,"skin":"red","flag":true,"ratio":1.5}""";
        _run.Restart(() => File.WriteAllText(SettingsFile, stored));

        // A number inside a text still counts as a number, even with spaces around it, so these
        // two are not of the wrong kind.
        Assert.Equal((277, -3), (Settings.GetInt("stars"), Settings.GetInt("planets")));
        Assert.Equal(("none", 5), (Settings.GetText("name", "none"), Settings.GetInt("skin", 5)));
        // Nothing has been set or saved yet, so the copy holds the file just as it was found.
        Assert.Equal(stored, File.ReadAllText($"{SettingsFile}.damaged"));
        Assert.Equal(0, Settings.GetInt("flag"));
        foreach (var key in (string[])["name", "skin", "flag"])
        {
            Assert.Contains(_run.Logged, entry => entry.Kind == LogKind.Error
                && entry.Message.Contains(SettingsFile) && entry.Message.Contains($"\"{key}\" is"));
        }

        Settings.SetInt("stars", Settings.GetInt("stars") + 1);
        Settings.SetText("name", "new");
        Settings.Save();
        _run.Restart();
        Assert.Equal(
            (278, "new", "red"), (Settings.GetInt("stars"), Settings.GetText("name"), Settings.GetText("skin")));
        // "flag" could not be read as a number and "ratio" was never asked for, yet both are
        // written back unchanged.
        Assert.Contains("\"flag\":true,\"ratio\":1.5", File.ReadAllText(SettingsFile));
        // Three values were of the wrong kind, but one copy of the file covers them all.
        Assert.Single(Directory.GetFiles(_run.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void A_file_that_can_be_neither_read_nor_set_aside_is_never_written_over()
    {
        Settings.SetInt("stars", 500);
        Settings.Save();
        using (new RefusedFile(SettingsFile))
        {
            _run.Restart();
            Assert.Equal(0, Settings.GetInt("stars"));
            Settings.SetInt("stars", 10);
            // Saving 10 would destroy the 500 that this run could not read, so Save has to refuse.
            Assert.False(Settings.Save());
            Assert.Contains(_run.Logged, entry => entry.Message.Contains($"{SettingsFile} is kept as it is"));
        }

        // The file can be reached again by now, but the run that ends here still holds the 10. Its
        // refusal to write must last until the next start has read the file.
        _run.Restart();
        Assert.Equal(500, Settings.GetInt("stars"));
    }

    [Fact]
    public void A_folder_where_a_file_should_be_is_named_and_left_alone()
    {
        _run.Restart(() =>
        {
            File.Delete(SettingsFile);
            // Creating "inside" also creates the folder at the settings path. As that folder is
            // not empty, a plain delete would not remove it.
            Directory.CreateDirectory(Path.Combine(SettingsFile, "inside"));
        });

        Assert.Contains(SettingsFile, _run.Logged.Last(entry => entry.Kind == LogKind.Error).Message);
        Assert.True(Directory.Exists(Path.Combine(SettingsFile, "inside")));
    }

    /// <summary>
    /// With null the scratch file takes the name of the stored file plus ".new". Otherwise it takes
    /// the name given.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("temp")]
    public void A_link_planted_at_the_scratch_name_is_removed_and_nothing_outside_the_folder_is_written(string? scratch)
    {
        using var outside = new TempFolder();
        var (stored, target) = (Path.Combine(_run.DataFolder, "stored"), outside["target"]);
        File.WriteAllText(target, "theirs");
        var link = Path.Combine(_run.DataFolder, scratch ?? "stored.new");
        // A write that opened the scratch name as it stands would follow the link and change the
        // target outside the folder.
        File.CreateSymbolicLink(link, target);

        Assert.True(SafeFile.Replace(stored, "ours"u8, scratch));

        Assert.Equal("theirs", File.ReadAllText(target));
        // LinkTarget is null for an ordinary file, which shows that the link itself was not moved
        // into place.
        Assert.Equal(("ours", null), (File.ReadAllText(stored), new FileInfo(stored).LinkTarget));
        Assert.False(Path.Exists(link));
    }

    [Fact]
    public void A_mark_of_byte_order_is_read_through_and_a_repeated_key_is_a_value_that_cannot_be_used()
    {
        const string stored = """{"stars":265,"name":"Mira","stars":5}""";
        var marked = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        _run.Restart(() => File.WriteAllText(SettingsFile, stored, marked));

        // Nothing tells which of 265 and 5 is right, so the number falls back to 0 while the name
        // beside it stays usable.
        Assert.Equal(("Mira", 0), (Settings.GetText("name"), Settings.GetInt("stars")));
        Assert.Equal(stored, File.ReadAllText($"{SettingsFile}.damaged"));
        Assert.Contains(
            _run.Logged, entry => entry.Kind == LogKind.Error && entry.Message.Contains("\"stars\" appears 2"));

        // Neither value is written over without the other until the key is set anew.
        Settings.SetText("name", "Oda");
        Settings.Save();
        _run.Restart();
        Assert.Equal(("Oda", 0), (Settings.GetText("name"), Settings.GetInt("stars")));
        // Both values are kept together as a list. A list is no number, so the key still reads as
        // 0 after the restart.
        Assert.Contains("\"stars\":[265,5]", File.ReadAllText(SettingsFile));
    }

    [Fact]
    public void A_value_too_long_to_store_again_is_set_aside_and_the_rest_is_kept_and_saved()
    {
        // The text alone is LongestValueBytes long, so its two quotes take the stored value past
        // that length.
        var stored = $$"""{"stars":12,"name":"{{new string('n', StoredValue.LongestValueBytes)}}"}""";
        _run.Restart(() => File.WriteAllText(SettingsFile, stored));

        Assert.Equal((12, "none"), (Settings.GetInt("stars"), Settings.GetText("name", "none")));
        Assert.Equal(stored, File.ReadAllText($"{SettingsFile}.damaged"));
        Assert.True(Settings.Save());
        Assert.DoesNotContain("\"name\"", File.ReadAllText(SettingsFile));
        _run.Restart();
        Assert.Equal(12, Settings.GetInt("stars"));
        // The saved file no longer holds the long value, so the second start finds nothing to set
        // aside.
        Assert.Single(Directory.GetFiles(_run.DataFolder, "*.damaged*"));
    }

    [Fact]
    public void A_value_of_another_kind_is_copied_aside_before_it_is_set_even_when_nothing_read_it()
    {
        const string stored = """{"moved":{"from":"old"},"count":"many"}""";
        _run.Restart(() => File.WriteAllText(SettingsFile, stored));

        // No Get comes first, so SetInt itself has to look at the old value and have it copied.
        // "many" counts as another kind because no number can be read from it, unlike "277".
        Settings.SetInt("moved", 1);
        Settings.SetInt("count", 2);
        Settings.Save();

        Assert.Equal(stored, File.ReadAllText($"{SettingsFile}.damaged"));
        foreach (var key in (string[])["moved", "count"])
        {
            Assert.Contains(
                _run.Logged, entry => entry.Kind == LogKind.Error && entry.Message.Contains($"\"{key}\" is"));
        }
    }
}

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
            Engine.SetFocus(false);
            Settings.SetText("name", "new");

            using (new FailingWrites(step))
            {
                Assert.False(Settings.Save());
                _run.Restart();
                Assert.Equal("old 名前", Settings.GetText("name"));
                Settings.SetInt("name", 7);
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
        Assert.Equal(damage.Order(), kept.Order());
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_named_and_copied_aside_before_it_is_written_over_and_the_rest_is_kept()
    {
        const string stored = """{"stars":"277","planets":" -3 ","name":7,"skin":"red","flag":true,"ratio":1.5}""";
        _run.Restart(() => File.WriteAllText(SettingsFile, stored));

        Assert.Equal((277, -3), (Settings.GetInt("stars"), Settings.GetInt("planets")));
        Assert.Equal(("none", 5), (Settings.GetText("name", "none"), Settings.GetInt("skin", 5)));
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
        Assert.Contains("\"flag\":true,\"ratio\":1.5", File.ReadAllText(SettingsFile));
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
            Assert.False(Settings.Save());
            Assert.Contains(_run.Logged, entry => entry.Message.Contains($"{SettingsFile} is kept as it is"));
        }

        _run.Restart();
        Assert.Equal(500, Settings.GetInt("stars"));
    }

    [Fact]
    public void A_folder_where_a_file_should_be_is_named_and_left_alone()
    {
        _run.Restart(() =>
        {
            File.Delete(SettingsFile);
            Directory.CreateDirectory(Path.Combine(SettingsFile, "inside"));
        });

        Assert.Contains(SettingsFile, _run.Logged.Last(entry => entry.Kind == LogKind.Error).Message);
        Assert.True(Directory.Exists(Path.Combine(SettingsFile, "inside")));
    }
}

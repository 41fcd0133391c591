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
    }

    [Fact]
    public void Damaged_settings_are_set_aside_one_beside_the_other_and_the_engine_starts()
    {
        string[] damage = ["", "{\"stars\":1", "null", "[1]", "{\"stars\":1.5}", "{\"stars\":\"\\ud800\"}", "\0\u00ff"];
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
}

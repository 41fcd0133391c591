/*
 * Checks how FilePreferences treats a JSON file in which some values are not of the kind asked
 * for, by reading it, committing an edit and reading the outcome through a second instance.
 */
using Terraloop.Desktop;

namespace Terraloop.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();

    private string PreferencesFile => Path.Combine(_run.DataFolder, "identity.json");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_value_of_the_wrong_kind_is_named_and_copied_aside_before_it_is_written_over_and_the_rest_is_kept()
    {
        // A number kept as text still reads as 12, but the number 7 asked for as a text gives the
        // default, so only the latter counts as damage.
        const string stored = """{"count":"12","identity.stickyid":7,"flag":true,"name":"kept"}""";
        File.WriteAllText(PreferencesFile, stored);
        var preferences = new FilePreferences(PreferencesFile, new SerialQueue());

        Assert.Equal(12, preferences.GetInt("count", 0));
        Assert.Equal("", preferences.GetString("identity.stickyid", ""));
        Assert.Equal(stored, File.ReadAllText($"{PreferencesFile}.damaged"));
        Assert.Contains(_run.Logged, entry => entry.Kind == LogKind.Error
            && entry.Message.Contains(PreferencesFile)
            && entry.Message.Contains("\"identity.stickyid\" is 7, not a text"));

        Assert.True(preferences.Edit().PutString("identity.stickyid", "new").Commit());
        // This instance has only the file to go on, so its answers show what the commit wrote.
        var reread = new FilePreferences(PreferencesFile, new SerialQueue());
        Assert.Equal(("new", "kept", 12), (reread.GetString("identity.stickyid", ""), reread.GetString("name", ""),
            reread.GetInt("count", 0)));
        Assert.Contains("\"flag\":true", File.ReadAllText(PreferencesFile));
    }
}

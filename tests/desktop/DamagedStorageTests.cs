/*
 * Plays one game on a headless run, keeps the bytes of the files stored by then in _sound, and
 * lets each test spoil them in its own way. The spoiling happens in the action handed to Restart,
 * so that the game starts on the changed files. PlayOneGame then leads through the interface from
 * home to home, and the tests compare files, stored values and logged errors. Errors arrive in
 * _errors through Log.Written, from which Dispose must take the handler away again before the run
 * ends.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Korvel.Analytics;
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Internal;
using Korvel.Brannic.Privacy;
using Korvel.Identity;
using Terraloop.Desktop;

namespace Terraloop.Tests;

/// <summary>The whole application on an installation that has been played, and then spoilt.</summary>
public sealed class DamagedStorageTests : IDisposable
{
    /// <summary>
    /// The order counts: where several of these can be clicked, ClickThroughToHome takes the first.
    /// </summary>
    private static readonly string[] WaysOn = ["_NO_THANKS", "_COLLECT", "_TAKE_SKIN", AdvertCard.ContinueButton];

    private readonly LoopbackGateway _gateway = new();
    private readonly HeadlessRun _run = HeadlessRun.OfGame();
    private readonly ConcurrentQueue<string> _errors = [];
    private Dictionary<string, byte[]> _sound = [];

    /// <summary>
    /// xUnit makes a new instance for each case, so each one starts from a freshly played
    /// installation. The logged exception and the game are there to leave files behind, and the
    /// copy in _sound can only be taken after them.
    /// </summary>
    public DamagedStorageTests()
    {
        _run.Step = Time.LongestFrame;
        File.WriteAllText(InData(ServicesSettings.FileName), $$"""{ "analyticsHost": "{{_gateway.Host}}" }""");
        KorvelBrannic.LogException(new InvalidOperationException("Something for the crash log."));
        PlayOneGame();

        // Event files are only read to be sent.
        Settings.SetInt(PrivacyService.AnalyticsConsentKey, 1);
        // NoteError is attached only after this restart, so what went wrong up to here does not
        // count as an error of the test.
        _run.Restart(() => _sound = StoredFiles.ToDictionary(file => file, File.ReadAllBytes));
        Log.Written += NoteError;
    }

    /// <summary>
    /// Lists the folders anew at each use, so it also finds what the game has added since.
    /// </summary>
    private IEnumerable<string> StoredFiles => ((string[])[_run.DataFolder, _run.StateFolder])
        .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));

    public void Dispose()
    {
        Log.Written -= NoteError;
        _run.Dispose();
        _gateway.Dispose();
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("junk")]
    [InlineData("a bad byte")]
    public void Each_file_in_turn_is_damaged_and_the_game_names_it_and_goes_on(string damage)
    {
        // The worlds that were never played are all alike.
        var files = _sound.Keys.Where(file => Path.HasExtension(file) || file == InData("pebble")).ToList();
        // Keeps the loop below from passing on an empty or nearly empty list.
        Assert.InRange(files.Count, 10, 20);

        foreach (var file in files)
        {
            var damaged = Damage(_sound[file], damage);
            // Starts from the sound copies again in each round, so damage never adds up and an
            // error can be put down to this one file.
            RestartWith(file, damaged);
            PlayOneGame();

            // The crash log is only ever added to, and an event file whose lines are all whole is not wrong.
            if (file == InData(CrashReporter.FileName) || (IsEvents(file) && damage is "emptied" or "a bad byte"))
                continue;

            // Event files come this far only when cut short or turned to junk; the crash log does
            // not come this far at all.
            var name = Path.GetFileName(file);
            // The error may be logged some time after the start, hence the wait. It must contain
            // the name of the file.
            _run.Until(() => _errors.Any(error => error.Contains(name)), description: $"a word on {name}");
            // Other files must also be set aside under their name with ".damaged" added, byte for
            // byte as they were found.
            if (!IsEvents(file))
                Assert.Equal(damaged, File.ReadAllBytes($"{file}.damaged"));
        }
    }

    [Theory]
    [InlineData(-7, "")]
    [InlineData(int.MaxValue, "???")]
    public void Settings_that_can_be_read_but_make_no_sense_do_not_stop_the_game(int number, string text)
    {
        var file = InData(Settings.FileName);
        var settings = JsonNode.Parse(_sound[file])!.AsObject();
        // ToList takes a copy, because the object may not be changed while it is being walked
        // through. A value that reads as an int becomes the number, and any other becomes the
        // text, so each keeps its kind but loses its sense.
        foreach (var (key, value) in settings.ToList())
            settings[key] = value!.AsValue().TryGetValue<int>(out _) ? number : text;

        RestartWith(file, Encoding.UTF8.GetBytes(settings.ToJsonString()));
        PlayOneGame();
    }

    [Fact]
    public void Numbers_stored_as_texts_cost_the_player_nothing()
    {
        var file = InData(Settings.FileName);
        var settings = JsonNode.Parse(_sound[file])!.AsObject();
        // Both are set as numbers first, and the loop turns them into "277" and "3" along with the
        // other whole numbers.
        settings[Save.starsPref] = 277;
        settings[PlanetsData.planetUnlockedCounter] = 3;
        foreach (var (key, value) in settings.ToList())
        {
            if (value!.AsValue().TryGetValue<int>(out var number))
                settings[key] = $"{number}";
        }

        RestartWith(file, Encoding.UTF8.GetBytes(settings.ToJsonString()));
        // Read from the start on texts and compared after the next one, so the identity must
        // outlive the game's own writing of the settings.
        var user = IdentityPackage.IdentityService.GetKorvelId();
        Assert.Equal((277, 3), (Save.GetStars(), PlanetsData.GetTotalPlanetUnlocked()));
        PlayOneGame();

        _run.Restart();
        // The game played in between may have earned stars, so 277 is only the least there can be.
        Assert.InRange(Save.GetStars(), 277, int.MaxValue);
        Assert.Equal((3, user), (PlanetsData.GetTotalPlanetUnlocked(), IdentityPackage.IdentityService.GetKorvelId()));
        Assert.DoesNotContain(_errors, error => error.Contains(Settings.FileName));
    }

    [Fact]
    public void On_a_full_disk_the_game_says_so_and_goes_on_and_what_was_stored_stays()
    {
        var (progress, settings) = (InData("pebble"), InData(Settings.FileName));
        // Replacements fail from before the restart until the block ends, so closing down,
        // starting and playing all meet the full disk.
        using (new FailingWrites(SafeFile.Step.Write))
        {
            _run.Restart(() =>
            {
                // Event files are not replaced but added to, so they need an obstacle of their own.
                Directory.Delete(Tracker.SaveFolder, recursive: true);
                // A plain file now stands where the folder was, so no event file can be made
                // inside it. The separator at the end has to go, as a path with one names a
                // folder.
                File.WriteAllText(Path.TrimEndingDirectorySeparator(Tracker.SaveFolder), "");
            });
            // Not taken from _sound: the game ran on after that copy was made and may have stored
            // its settings again.
            var before = File.ReadAllBytes(settings);
            PlayOneGame(player => player.WalkSquare(9));

            Assert.Equal(_sound[progress], File.ReadAllBytes(progress));
            Assert.Equal(before, File.ReadAllBytes(settings));
        }

        // Each kind of storage has to be named in an error of its own: progress, settings and
        // events.
        foreach (var place in (string[])[progress, settings, "KorvelAnalyticsSDK"])
            Assert.Contains(_errors, error => error.Contains(place));

        // With room again, nothing that was earned meanwhile is lost.
        var (best, stars) = (PlanetsData.GetData("pebble").score, Save.GetStars());
        // The values were just read from the running game, while the disk still had the old ones.
        // This restart has to store them, or the second reading would differ.
        _run.Restart();
        Assert.Equal((best, stars), (PlanetsData.GetData("pebble").score, Save.GetStars()));
    }

    [Fact]
    public void Links_planted_at_every_scratch_name_are_never_followed()
    {
        using var outside = new TempFolder();
        // A scratch name is the stored file's name with ".new" added; "temp" in the data folder is
        // one more. Event files have none, as they are only added to.
        var scratches = _sound.Keys.Where(file => !IsEvents(file)).Select(file => $"{file}.new").Append(InData("temp"));
        // Each link gets a target of its own, named by its index, so a changed text points to the
        // link that was followed.
        var planted = scratches.Select((scratch, index) => (scratch, target: outside[$"{index}"])).ToList();
        var crashes = InData(CrashReporter.FileName);
        _run.Restart(() =>
        {
            // The crash log is only ever added to, so the link stands where it is itself.
            File.Delete(crashes);
            foreach (var (scratch, target) in planted.Append((crashes, outside["crashes"])))
            {
                File.WriteAllText(target, "theirs");
                File.CreateSymbolicLink(scratch, target);
            }
        });

        // Gives the game progress to store while the links are in place.
        PlayOneGame(player => player.WalkSquare(9));
        KorvelBrannic.LogException(new InvalidOperationException("Something more for the crash log."));
        _run.Restart();

        Assert.Equal("theirs", File.ReadAllText(outside["crashes"]));
        // The new entry is in the log while the link's target still reads "theirs", so the link
        // gave way to a file of the game's own.
        Assert.Contains("Something more", File.ReadAllText(crashes));

        Assert.All(planted, each => Assert.Equal("theirs", File.ReadAllText(each.target)));
        // LinkTarget is null for anything but a link, so each stored file must be a real one
        // again.
        Assert.All(_sound.Keys, file => Assert.Null(new FileInfo(file).LinkTarget));
        Assert.True(PlanetsData.GetData("pebble").score > 0);
    }

    private static bool IsEvents(string file) => file.StartsWith(Tracker.SaveFolder, StringComparison.Ordinal);

    /// <summary>
    /// Content that is cut short loses its last three bytes and so must have at least three. Junk
    /// keeps the length and is the same in each run, as the cast keeps the low eight bits: the
    /// bytes begin with 7, 138, 13 (from 269) and 144 (from 400).
    /// </summary>
    private static byte[] Damage(byte[] content, string how) => how switch
    {
        "emptied" => [],
        "cut short" => content[..^3],
        "junk" => [.. content.Select((_, index) => (byte)(index * 131 + 7))],
        _ => SpoilLastText(content),
    };

    /// <summary>
    /// Replaces the byte before the last quotation mark with 255, which never occurs in UTF-8. In
    /// {"a":"bc"} the last mark has index 8, so the c at index 7 is spoilt while the braces and
    /// marks stay whole. Without a mark the index is -2 and nothing changes.
    /// </summary>
    private static byte[] SpoilLastText(byte[] content)
    {
        var lastLetter = Array.LastIndexOf(content, (byte)'"') - 1;
        return [.. content.Select((each, index) => index == lastLetter ? byte.MaxValue : each)];
    }

    private string InData(string name) => Path.Combine(_run.DataFolder, name);

    private void NoteError(LogEntry entry)
    {
        if (entry.Kind == LogKind.Error)
            _errors.Enqueue(entry.Message);
    }

    /// <summary>
    /// Deletes all stored files before it writes the sound ones and the one given, so leftovers
    /// such as a ".damaged" file cannot reach the next round. The errors are cleared last, so those
    /// found later come from the start on this content or from the game after it.
    /// </summary>
    private void RestartWith(string file, byte[] content) => _run.Restart(() =>
    {
        foreach (var stored in StoredFiles.ToList())
            File.Delete(stored);
        foreach (var (path, sound) in _sound)
        {
            // By the run's clock, an event file of the real today would have expired.
            File.WriteAllBytes(path, path == file ? content : sound);
            File.SetLastWriteTimeUtc(path, _run.Clock.GetUtcNow().UtcDateTime);
        }

        _errors.Clear();
    });

    /// <summary>
    /// Goes from wherever the game stands to home, through one game and home again. The optional
    /// play runs once the game is on; without it the game is ended straight away.
    /// </summary>
    private void PlayOneGame(Action<ScriptedPlayer>? play = null)
    {
        ClickThroughToHome();
        PlanetManager.Instance.GetPlanet().MainPlanetObject.BotCounter = 0;
        _run.Click("_PLAY");
        _run.Until(() => _run.Shows("In game"));
        play?.Invoke(new ScriptedPlayer(_run));
        // Lets go of whatever the play still held, then H brings the player's end and with it the
        // cards on the way home.
        _run.Release();
        _run.Press(Key.H);
        ClickThroughToHome();
    }

    /// <summary>
    /// The condition does the work: each time it is asked, it clicks the first way on that it finds
    /// and says no, so Until asks again. It is met once none of the ways on can be clicked and
    /// _PLAY can.
    /// </summary>
    private void ClickThroughToHome() => _run.Until(() =>
    {
        if (Array.Find(WaysOn, _run.CanClick) is not { } button)
            return _run.CanClick("_PLAY");

        _run.Click(button);
        return false;
    });
}

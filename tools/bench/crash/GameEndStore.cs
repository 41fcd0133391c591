using Korvel.Analytics;
using Terraloop.Desktop;

namespace Terraloop.Bench;

/// <summary>
/// Whole games, each won by the developer's key, and what their ends write: the progress file, the stored settings and
/// the analytics events. The version is the number of games ended.
/// </summary>
internal sealed class GameEndStore : IVersionStore
{
    /// <summary>What a won game adds to the all-time score.</summary>
    private const int WonGameScore = 10000;

    private const string FinishedEvent = "\"game_finish\"";

    /// <summary>
    /// Kinds that count the games that they recorded. A kill may leave a game recorded in some kinds and not in others,
    /// and the next process goes on from the highest count, so each of these is held against its own count.
    /// </summary>
    public static readonly string[] Counted = ["game-end-settings", "game-end-events"];

    private static readonly GameSetup World = new() { Rivals = 0 };

    private HeadlessRun _run = null!;

    private static PlanetsData.PlanetData Record => PlanetManager.Instance.GetPlanetData(World.Planet, World.Satellite);

    public void Start(string dataFolder, string stateFolder)
    {
        _run = HeadlessRun.OnFolder(Path.GetDirectoryName(dataFolder)!);
        Until(() => Scenes.ActiveName == Game.HomeScene && !LoadingScreen.Instance.Loading);
    }

    public IEnumerable<(string Kind, int Version)> Read()
    {
        var score = Settings.GetInt(nameof(AchievementKeys.AllTimeScore));
        var events = Directory.Exists(Tracker.SaveFolder)
            ? Directory.GetFiles(Tracker.SaveFolder).SelectMany(File.ReadLines).Count(IsFinished)
            : 0;
        return
        [
            ("game-end-progress", int.TryParse(Record.publicPlanetName, out var tagged) ? tagged : 0),
            (Counted[0], score % WonGameScore == 0 ? score / WonGameScore : IVersionStore.Torn),
            (Counted[1], events),
        ];
    }

    /// <summary>
    /// Starts a game. Its best so far is forgotten, so that its end saves again, and the version rides in the name
    /// that the game leaves empty.
    /// </summary>
    public void Prepare(int version)
    {
        _run.StartGame(World);
        Until(() => !_run.Player.Dead);
        (Record.score, Record.publicPlanetName) = (0, $"{version}");
    }

    /// <summary>Ends as a phone would put the game in the background, which writes the events that wait.</summary>
    public void Write(int version)
    {
        var ended = false;
        GameManager.onGameFinished += OnEnded;
        _run.Press(Key.M);
        Until(() => ended);
        _run.Frame();
        GameManager.onGameFinished -= OnEnded;
        Tracker.FlushPendingEvents();

        void OnEnded() => ended = true;
    }

    private static bool IsFinished(string line) => line.Contains(FinishedEvent, StringComparison.Ordinal);

    private void Until(Func<bool> condition)
    {
        for (var waited = 0f; !condition(); waited += _run.Step)
        {
            if (waited > 60)
                throw new TimeoutException("The game did not get on.");
            if (_run.CanClick(AdvertCard.ContinueButton))
                _run.Click(AdvertCard.ContinueButton);
            _run.Frame();
        }
    }
}

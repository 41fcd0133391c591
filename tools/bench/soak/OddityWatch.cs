/*
 * Checks the running game after each frame and reports contradictions to the shared Findings. The
 * constructor subscribes to the run's FrameRan and Dispose unsubscribes. Each frame first tests
 * game time as a whole, then, in a game that is not ending, each initialised character. Conditions
 * go through Lasting, which reports those that hold too long, while score problems from ScoreAudit
 * are reported at once. What is remembered of characters is dropped outside a running game.
 */
using Terraloop.Desktop;

namespace Terraloop.Bench;

/// <summary>Looks after every frame for states that cannot be right.</summary>
internal sealed class OddityWatch : IDisposable
{
    /// <summary>A state is odd once it has lasted this long; a drop-in or a hand-over takes less.</summary>
    private const float GraceSeconds = 1;

    /// <summary>In flat-map units. A character that brushes along its own border is still at home.</summary>
    private const float ShoreWidth = 0.5f;

    private readonly HeadlessRun _run;
    private readonly Findings _findings;
    /// <summary>
    /// When each state that now holds was first seen, in unscaled time. Who is null for states of
    /// the game as a whole.
    /// </summary>
    private readonly Dictionary<(Character? Who, string What), double> _since = [];
    private readonly Dictionary<Character, ScoreAudit> _audits = [];
    private readonly Dictionary<Character, Vector3> _places = [];
    private readonly HashSet<int> _pastHalf = [];
    private readonly List<Collider> _beneath = [];

    public OddityWatch(HeadlessRun run, Findings findings)
    {
        (_run, _findings) = (run, findings);
        run.FrameRan += Observe;
    }

    /// <summary>Shows that the games get far enough to be crowded.</summary>
    public int GamesPastHalf => _pastHalf.Count;

    public void Dispose() => _run.FrameRan -= Observe;

    private void Observe(FrameCost cost)
    {
        var front = Canvases.HitTest(Display.Size / 2);
        // Stopped time counts as odd only if the joystick is foremost at the screen's centre or
        // play can be clicked; behind another screen it is expected.
        Lasting(null, "game time stands still", Time.Delta == 0 && (front is Joystick || _run.CanClick("_PLAY")));
        Lasting(null, "the game runs on under an advert", Time.Delta > 0 && front?.GetAbove<AdvertCard>() is not null);

        if (Scenes.ActiveName != Game.GameScene || GameManager.Instance.IsEnding)
        {
            ForgetCharacters();
            return;
        }

        foreach (var character in SpawnManager.Instance.Players.Where(character => character.init))
            Observe(character);
        if (_run.Player.Score > 0.5f)
            _pastHalf.Add(_findings.Game);
    }

    private void Observe(Character character)
    {
        var (twin, place) = (character.references.MirrorCharacter, character.Transform.Position);
        var plays = !character.Dead && Time.Delta > 0;
        // In a character's first frame there is no earlier place, so the default, the zero vector,
        // is compared.
        Lasting(character, "does not move", plays && place == _places.GetValueOrDefault(character));
        Lasting(character, "lives without land", plays && twin.Zones.Count == 0);
        Lasting(character, "is out without a ribbon", plays && !twin.InZone && !character.trail3D.IsAlive());
        Lasting(character, "is safe on foreign ground", plays && twin.InZone && !IsByOwnLand());
        Lasting(character, "lays a trail at home", plays && !twin.InZone && IsOnOwnLand());
        _places[character] = place;

        _audits.TryAdd(character, new ScoreAudit(character));
        // The audit is not asked while the character is dead or time stands still, so it sees no
        // changes during those frames until play goes on.
        if (plays && _audits[character].Check() is { } problem)
            Report(character, problem);

        bool IsOnOwnLand() => twin.Zones.Exists(zone => zone.IsPointInside(twin.Transform.Position.XY));

        bool IsByOwnLand()
        {
            // The query fills the shared list _beneath, which is read straight after. A point just
            // outside the border still passes if one of the character's own zones is within
            // ShoreWidth.
            Physics2D.OverlapCircle(twin.Transform.Position.XY, ShoreWidth, Layers.Zone2D, _beneath);
            return twin.Zones.Exists(zone => _beneath.Contains(zone.Collider));
        }
    }

    private void Lasting(Character? who, string what, bool holds)
    {
        // One frame without the state starts the count anew. A state first seen at 10.0 is not
        // reported at 10.9 but is at 11.1, and again in later frames, which Findings.Add folds
        // into one per game. Unscaled time is needed because one of the states is that game time
        // stands still.
        if (!holds)
            _since.Remove((who, what));
        else if (!_since.TryAdd((who, what), Time.UnscaledNow) && Time.UnscaledNow - _since[(who, what)] > GraceSeconds)
            Report(who, what);
    }

    private void Report(Character? who, string what) =>
        _findings.Add(Finding.Oddity, who is null ? what : $"{who.Object.Name} {what}");

    /// <summary>Or the watch itself would be the leak.</summary>
    private void ForgetCharacters()
    {
        // Entries without a character stay, since those states are also watched outside a game.
        // Removing keys while enumerating is allowed for a Dictionary.
        _audits.Clear();
        _places.Clear();
        foreach (var key in _since.Keys.Where(key => key.Who is not null))
            _since.Remove(key);
    }
}

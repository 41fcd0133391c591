/*
 * Supplies the random disturbances that break up purposeful play. Fidget performs a run of them
 * with pauses between, as long as its condition holds, while BetweenSteps calls FollowWhim
 * directly during a game. FollowWhim lets go of the pointer and picks one action, which drives the
 * run by pointer, keys, window size or focus. The choices come from the shared rng, so their order
 * depends on all earlier draws, and adding or removing a draw changes the games that a seed gives.
 */
namespace Terraloop.Bench;

internal sealed partial class RestlessPlayer
{
    /// <summary>On average, while steering.</summary>
    private const float SecondsBetweenWhims = 3;

    /// <summary>The developer's keys that decide a game are pressed seldom, or few games would get far.</summary>
    private const float DecisiveKeyShare = 0.05f;

    private static readonly Key[] DecisiveKeys = [Key.H, Key.M];
    private static readonly Key[] OtherKeys = [.. Enum.GetValues<Key>().Except(DecisiveKeys)];

    private static readonly (int Width, int Height)[] WindowSizes =
        [(540, 960), (540, 960), (240, 240), (360, 900), (1080, 1920), (1920, 1080), (2560, 700), (801, 601)];

    private static readonly string[] Texts =
        ["Mira", " ", "LangCN", "LangEN", "LangJP", "<b>{0}", "名前", "🙂e\u0301", "WWWWWWWWWWWWWWWWWWWW"];

    /// <summary>
    /// Reaches 5% of the window's size past each edge, so some places lie outside it.
    /// </summary>
    private Vector2 Anywhere => Display.Size * new Vector2(rng.Range(-0.05f, 1.05f), rng.Range(-0.05f, 1.05f));

    private void Fidget(Func<bool> mayGoOn, int mostWhims = 6)
    {
        for (var whims = rng.Range(0, mostWhims + 1); whims > 0 && mayGoOn(); whims--)
        {
            FollowWhim();
            Linger(mayGoOn, longestSeconds: rng.Pick([0, 0.3f, 1.5f]));
        }
    }

    private void FollowWhim()
    {
        // A pointer still held from steering would otherwise turn the next click or move into part
        // of that drag.
        run.Release();
        // Repeats are weights: clicking a control fills 3 of the 11 places and striking a key 2.
        rng.Pick<Action>(
        [
            ClickAnyControl, ClickAnyControl, ClickAnyControl, Click, Drag, TurnWheel,
            Strike, Strike, Type, Resize, LookAway,
        ])();
    }

    private void ClickAnyControl()
    {
        // Keeps controls that are themselves hit at their centre; a click on a covered one would
        // land on whatever lies over it.
        var reachable = run.Shown.OfType<Control>()
            .Where(control => Canvases.HitTest(control.ScreenCentre)?.GetAbove<Control>() == control)
            .ToList();
        if (reachable.Count == 0)
            return;

        // The place is fixed before the clicks, so a second click may meet whatever the first one
        // brought up there.
        var place = rng.Pick(reachable).ScreenCentre;
        for (var clicks = rng.Pick([1, 1, 1, 2, 3]); clicks > 0; clicks--)
            run.Click(place);
    }

    private void Click() => run.Click(Anywhere);

    private void Drag()
    {
        var (from, to, frames) = (Anywhere, Anywhere, rng.Range(1, 12));
        run.Press(from);
        // Starts at 1 because the press was already at the start, and ends exactly on the target:
        // 4 frames give 0.25, 0.5, 0.75 and 1.
        for (var frame = 1; frame <= frames; frame++)
            run.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        run.Release();
    }

    private void TurnWheel() => TurnWheel(Anywhere, rng.Range(-3f, 3f));

    private void TurnWheel(Vector2 place, float notches) =>
        run.Send(new InputEvent.PointerMoved(place), new InputEvent.Wheel(notches));

    private void Strike() => run.Press(rng.Pick(Chance(DecisiveKeyShare) ? DecisiveKeys : OtherKeys));

    private void Type()
    {
        // Without a name field the click does nothing and, unless another field has focus, no
        // backspace follows, but the text is typed all the same.
        ClickOneOf("Name field");
        for (var letters = rng.Range(0, 30); letters > 0 && TextField.IsAnyFocused; letters--)
            run.Press(Key.Backspace);
        run.Type(rng.Pick(Texts));
    }

    private void Resize()
    {
        var (width, height) = rng.Pick(WindowSizes);
        Display.Resize(width, height);
        run.Frame();
    }

    /// <summary>Minimises the window, sometimes for long enough to begin a new session.</summary>
    private void LookAway()
    {
        // Focus goes before the pause and comes back after it. The clock jumps in between, so the
        // frame that follows meets the whole absence at once.
        Engine.SetFocus(false);
        Engine.SetPaused(true);
        run.Clock.Advance(TimeSpan.FromSeconds(rng.Pick([1, 20, 400])));
        Engine.SetPaused(false);
        Engine.SetFocus(true);
        run.Frame();
    }
}

namespace Terraloop.Tests;

/// <summary>
/// Plays the real program by what its window shows. The game does not wait for it, so it never counts on a screen
/// still being there: it looks, answers what it sees, and looks again.
/// </summary>
internal sealed class WindowPlayer(RealWindow window, Landmarks marks)
{
    /// <summary>In pixels of the minimap. A start zone is about 20 across.</summary>
    private const float LoopSide = 18;

    /// <summary>In pixels of the minimap: half as much again as a start zone can ever show.</summary>
    private const int GrownLand = 480;

    /// <summary>Short of the stick's reach, so that its base stays put.</summary>
    private const float Drag = 34;

    private static readonly Vector2 StickBase = new(270, 400);

    /// <summary>Ends whatever is going on, and closes whatever is in the way.</summary>
    public Screenshot GoHome() => KillOrClickUntil(
        marks.IsHome,
        "the home screen",
        [marks.TakeSkin, marks.NoThanks, marks.Collect, marks.CollectAlone, marks.EndOfAdvert]);

    public void StartGame() =>
        ClickUntil(shot => !marks.OffersPlay(shot), "the home screen to go", marks.Play, marks.PlayAfresh);

    /// <summary>Goes up, right, down and home again. It steers by the minimap, so the pace does not matter.</summary>
    /// <returns>Whether the land grew. It does not when the player is killed first.</returns>
    public bool SteerLoop()
    {
        var shot = window.Until(shot => marks.IsPlaying(shot) || IsDead(shot));
        var wasSmall = !HasGrown(shot);
        window.MoveTo(StickBase);
        window.Press();

        Steer(_ => Vector2.UnitY, until: home => home.Y < -LoopSide);
        Steer(_ => Vector2.UnitX, until: home => home.X < -LoopSide);
        Steer(_ => -Vector2.UnitY, until: home => home.Y > -LoopSide / 4);
        Steer(home => home, until: home => home.Length() < LoopSide / 8);
        Steer(_ => -Vector2.UnitX, until: home => home.X > LoopSide / 2);

        window.Release();
        return wasSmall && HasGrown(shot);

        void Steer(Func<Vector2, Vector2> way, Func<Vector2, bool> until)
        {
            if (!IsDone(shot))
                shot = window.Until(IsDone, "the end of a side of the loop");

            bool IsDone(Screenshot latest)
            {
                var home = MiddleOf(marks.Land(latest));
                if (!marks.IsPlaying(latest) || HasGrown(latest) || until(home))
                    return true;

                window.MoveTo(StickBase + way(home).Normalised * Drag);
                return false;
            }
        }
    }

    /// <returns>False when the offer ran out first, or rivals left no land to come back to.</returns>
    public bool DieAndRevive()
    {
        KillOrClickUntil(IsDead, "the player's death");
        return Reaches(marks.EndOfAdvert.IsIn, "the advert", by: marks.Revive)
            && Reaches(marks.IsPlaying, "the revive", by: marks.EndOfAdvert);

        bool Reaches(Func<Screenshot, bool> isThere, string what, Landmark by) =>
            isThere(ClickUntil(shot => isThere(shot) || IsDeadForGood(shot), what, by));
    }

    private static Vector2 MiddleOf(List<Vector2> pixels) =>
        pixels.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(pixels.Count, 1);

    private bool HasGrown(Screenshot shot) => marks.Land(shot).Count > GrownLand;

    private bool IsDead(Screenshot shot) => marks.Revive.IsIn(shot) || IsDeadForGood(shot);

    private bool IsDeadForGood(Screenshot shot) => marks.Collect.IsIn(shot) || marks.CollectAlone.IsIn(shot);

    /// <summary>By the developer's key, which kills everyone.</summary>
    private Screenshot KillOrClickUntil(Func<Screenshot, bool> isThere, string what, params Landmark[] buttons)
    {
        return ClickUntil(KillAndLook, what, buttons);

        bool KillAndLook(Screenshot shot)
        {
            if (marks.IsPlaying(shot))
                window.Strike("h");
            return isThere(shot);
        }
    }

    /// <summary>A button may be drawn before it takes clicks, so it is clicked for as long as it is seen.</summary>
    private Screenshot ClickUntil(Func<Screenshot, bool> isThere, string what, params Landmark[] buttons)
    {
        return window.Until(LookAndClick, what);

        bool LookAndClick(Screenshot shot)
        {
            if (isThere(shot))
                return true;
            if (Array.Find(buttons, button => button.IsIn(shot)) is { } seen)
                window.Click(seen.Place);
            return false;
        }
    }
}

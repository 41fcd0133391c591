using System.Diagnostics;

namespace Terraloop.Tests;

/// <summary>
/// Plays the real program by what its window shows. The game does not wait for it, so it never counts on a screen
/// still being there: it looks, answers what it sees, and looks again.
/// </summary>
internal sealed class WindowPlayer(RealWindow window, Landmarks marks)
{
    /// <summary>As a share of the minimap: about twice a start zone, however that is turned.</summary>
    private const float ClearGrowth = 0.03f;

    private const float StickRadius = 100;

    private static readonly Vector2 StickCentre = new(270, 400);
    private static readonly TimeSpan StickInterval = TimeSpan.FromMilliseconds(40);

    /// <summary>Each loop encloses the one before. A game that runs slowly needs the long ones.</summary>
    private static readonly float[] LoopSeconds = [3, 4, 5.5f, 8, 11, 15, 21];

    /// <summary>Ends whatever is going on, and closes whatever is in the way.</summary>
    public Screenshot GoHome() => KillOrClickUntil(
        marks.IsHome,
        "the home screen",
        [marks.TakeSkin, marks.NoThanks, marks.Collect, marks.CollectAlone, marks.EndOfAdvert]);

    public void StartGame() =>
        ClickUntil(shot => !marks.OffersPlay(shot), "the home screen to go", marks.Play, marks.PlayAfresh);

    /// <returns>False when the player was killed first.</returns>
    public bool SteerLoopsUntilLandGrows()
    {
        using var enough = new CancellationTokenSource();
        var steering = Task.Factory.StartNew(() => SteerLoops(enough.Token), TaskCreationOptions.LongRunning);
        try
        {
            var start = window.Until(shot => marks.IsPlaying(shot) || IsDead(shot));
            var goal = marks.Land(start) + ClearGrowth;
            var end = window.Until(shot => marks.Land(shot) > goal || !marks.IsPlaying(shot) || steering.IsCompleted);
            return marks.Land(end) > goal;
        }
        finally
        {
            enough.Cancel();
            steering.Wait();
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

    private bool IsDead(Screenshot shot) => marks.Revive.IsIn(shot) || IsDeadForGood(shot);

    private bool IsDeadForGood(Screenshot shot) => marks.Collect.IsIn(shot) || marks.CollectAlone.IsIn(shot);

    private void SteerLoops(CancellationToken enough)
    {
        window.MoveTo(StickCentre);
        window.Press();
        foreach (var seconds in LoopSeconds)
        {
            var loop = Stopwatch.StartNew();
            while (loop.Elapsed.TotalSeconds < seconds && !enough.WaitHandle.WaitOne(StickInterval))
            {
                var (sin, cos) = float.SinCosPi(2 * (float)loop.Elapsed.TotalSeconds / seconds);
                window.MoveTo(StickCentre + new Vector2(sin, cos) * StickRadius);
            }
        }

        window.Release();
    }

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

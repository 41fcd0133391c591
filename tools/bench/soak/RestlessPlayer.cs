/*
 * Plays one whole round per call of PlayFromHomeToHome: reach home, enter a world, play until the
 * game ends, leave the end screen and return. Nearly all waiting goes through GetOn, which closes
 * overlays, tries a step and lingers until a condition holds, or throws after PatienceSeconds.
 * During play, PlayToTheEnd alternates moves with answers to the revive offer, and BetweenSteps
 * mixes in whims and clears pauses. The run and the rng are shared by the whole class, and one
 * frame rate and worker pace hold for a round.
 */
using Terraloop.Desktop;

namespace Terraloop.Bench;

/// <summary>Plays well, badly and absent-mindedly by turns, with nothing but the pointer and the keys.</summary>
internal sealed partial class RestlessPlayer(HeadlessRun run, Rng rng)
{
    private const float LongestGameSeconds = 240;

    /// <summary>A game that is to be won by the key is kept short, so that the player lives to press it.</summary>
    private const float LongestWinSeconds = 20;

    /// <summary>With this much land the player may go for the whole planet.</summary>
    private const float ShareForConquest = 0.1f;

    /// <summary>A screen that has not been left after this long has no way on.</summary>
    private const float PatienceSeconds = 60;

    /// <summary>
    /// The step is the inverse, so 20 gives 0.05 seconds a frame; 60 stands twice to be picked more
    /// often.
    /// </summary>
    private static readonly int[] FrameRates = [20, 24, 30, 45, 60, 60, 90, 120, 144];
    private static readonly int[] WorkerPaces = [1, 1, 2, 4, 8];

    /// <summary>The controls that close whatever lies over a scene.</summary>
    private static readonly string[] Dismissals =
        [AdvertCard.ContinueButton, "Close", "_PRIVACY_DONE", "_TAKE_SKIN", "Close skins", "_RESUME"];

    /// <summary>
    /// While a scene loads, neither this nor IsInGame holds, so leaving one does not mean having
    /// reached the other.
    /// </summary>
    private static bool IsAtHome => Scenes.ActiveName == Game.HomeScene && !LoadingScreen.Instance.Loading;

    private static bool IsInGame => Scenes.ActiveName == Game.GameScene && !LoadingScreen.Instance.Loading;

    /// <exception cref="TimeoutException">A screen had no way on.</exception>
    public void PlayFromHomeToHome()
    {
        (run.Step, run.FramesPerWorkerTurn) = (1f / rng.Pick(FrameRates), rng.Pick(WorkerPaces));
        GetOn(() => IsAtHome);
        LeaveHome();
        PlayToTheEnd();

        Fidget(() => IsInGame);
        GetOn(() => !IsInGame, () => ClickOneOf("_COLLECT_X3", "_COLLECT", "_CONTINUE"));
        // Done once the game has been left, so the flags do not change in the middle of play.
        SwitchFeatures();
        GetOn(() => IsAtHome);
    }

    private bool Chance(float share) => rng.Value() < share;

    private void SwitchFeatures()
    {
        var flags = FeatureManager.Instance;
        foreach (var flag in typeof(FeatureManager).GetProperties().Where(flag => flag.PropertyType == typeof(bool)))
        {
            // GetProperties also returns inherited ones; those of a base class are left alone.
            if (flag.DeclaringType == typeof(FeatureManager))
                flag.SetValue(flags, Chance(0.5f));
        }

        flags.FeverModeType = rng.Pick(Enum.GetValues<FeatureManager.FEVERMODETYPE>());
        if (flags.NoBanner)
            KorvelBrannic.HideBanner();
        else
            KorvelBrannic.ShowBanner();
    }

    private void PlayToTheEnd()
    {
        var game = GameManager.Instance;
        // The callback lets whims and pauses come in the middle of a long move, not just between
        // moves.
        var player = new ScriptedPlayer(run) { AfterFrame = BetweenSteps };
        var winsByKey = IsTimeToWin();
        // Measured in game time, so pauses do not use it up.
        var leavesAt = Time.Now + rng.Range(0, winsByKey ? LongestWinSeconds : LongestGameSeconds);
        while (!game.IsEnding && Time.Now < leavesAt)
        {
            if (run.Player.Dead)
                AnswerReviveOffer();
            else
                MakeMove(player);
        }

        run.Release();
        GetOn(() => game.IsEnding, () =>
        {
            // Decided anew at each try: a player who dies before the win takes falls back to H,
            // and the click below turns down a revive offer that stands in the way.
            run.Press(winsByKey && !run.Player.Dead ? Key.M : Key.H);
            ClickOneOf("_NO_THANKS");
        });
    }

    private void MakeMove(ScriptedPlayer player)
    {
        // With too little land, case 2 fails its condition and falls to the default, a foray.
        switch (rng.Range(0, 12))
        {
            case 0:
                player.Steer(rng.Direction().XY, seconds: rng.Range(1f, 12f));
                break;
            case 1:
                for (var twitches = rng.Range(3, 20); twitches > 0; twitches--)
                    player.Steer(rng.Direction().XY, seconds: rng.Range(0.05f, 0.5f));
                break;
            case 2 when run.Player.Score > ShareForConquest:
                player.TakePlanet();
                break;
            default:
                player.Foray(rng, reach: rng.Range(5f, 16f));
                break;
        }

        // Guarantees at least one frame per pass of the loop, whatever the move did.
        run.Frame();
        BetweenSteps();
    }

    private void BetweenSteps()
    {
        // The chance grows with the frame's length, so the rate does not depend on the frame rate:
        // at 60 frames a second it is 1 in 180 per frame, or one whim in 3 seconds on average.
        if (Chance(run.Step / SecondsBetweenWhims))
            FollowWhim();
        // Stopped time means that something lies over the game, perhaps opened by the whim just
        // followed. It has to be closed before steering goes on, unless the game is ending.
        if (Time.Delta > 0)
            return;

        run.Release();
        GetOn(() => Time.Delta > 0 || GameManager.Instance.IsEnding);
    }

    private void AnswerReviveOffer()
    {
        Fidget(IsUndecided, mostWhims: 2);
        // Drawn once, outside the step, so that repeated tries give the same answer.
        var accepts = Chance(0.85f);
        GetOn(() => !IsUndecided(), () => ClickOneOf(accepts ? "_REVIVE" : "_NO_THANKS"));

        bool IsUndecided() => run.Player.Dead && !GameManager.Instance.IsEnding;
    }

    /// <summary>Closes what is in the way, or else tries a step, until the goal is reached.</summary>
    private void GetOn(Func<bool> isThere, Action? step = null)
    {
        // Returns without a frame if the goal is already reached. Patience runs on unscaled time,
        // since the screens to be closed may stop game time.
        for (var began = Time.UnscaledNow; !isThere(); Linger(() => !isThere()))
        {
            // SoakBench records this exception as a hang, with the shown texts as the clue to
            // where it happened.
            if (Time.UnscaledNow - began > PatienceSeconds)
                throw new TimeoutException($"No way on from: {string.Join(" | ", run.ShownTexts)}");
            // The step waits until no dismissal is on offer, as an overlay could swallow its
            // clicks.
            if (!ClickOneOf(Dismissals))
                step?.Invoke();
        }
    }

    private void Linger(Func<bool> mayStay, float longestSeconds = 0.5f)
    {
        // Because zero still passes, a frame runs even when the longest stay is 0, provided
        // mayStay holds. With 0.12 seconds left and a step of 0.05 there are three frames, at
        // 0.12, 0.07 and 0.02.
        for (var left = rng.Range(0, longestSeconds); left >= 0 && mayStay(); left -= run.Step)
            run.Frame();
    }

    private bool ClickOneOf(params string[] names)
    {
        // The pattern matches a non-empty array, so false means that none of the names could be
        // clicked.
        if (Array.FindAll(names, run.CanClick) is not [_, ..] offered)
            return false;

        run.Release();
        // Asked again because the release may itself have changed the screen. The result is true
        // even if the click is then skipped, so GetOn looks afresh next time instead of taking its
        // step.
        if (rng.Pick(offered) is var name && run.CanClick(name))
            run.Click(name);
        return true;
    }
}

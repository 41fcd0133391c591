public sealed partial class UIManager
{
    /// <summary>
    /// SatelliteRoutine waits this long after starting the fade, so there the bar begins to fill
    /// only once the panel is fully visible.
    /// </summary>
    private const float ResultFadeSeconds = 0.3f;

    /// <summary>
    /// Moves one counter towards its goal and adds the same step to the total, so the total always
    /// grows by just what the counter gains. The step is capped by what is left: at 8 of 10 with a
    /// speed of 5 it is 2, and at the goal it is 0, so a finished counter can be passed in again.
    /// </summary>
    private static void AddStars(ref int collect, int stars, ref int total, int speed)
    {
        var step = Math.Min(speed, stars - collect);
        (collect, total) = (collect + step, total + step);
    }

    private IEnumerator<Wait> MainPlanetRoutine(float delay)
    {
        (references.Panel_MainPlanet.Visible, references.Panel_Satellite.Visible) = (true, false);
        yield return Wait.Seconds(delay);

        // Has to come before FadeInResult, which makes the buttons clickable: a click during the
        // waits below then finds the full sum stored, however far the count on screen has got.
        Save.SetLastSessionStars(starsPercent + starsKill + starsBest);
        FadeInResult(references.PercentMask);
        references.KillCounter.Text = $"{Localisation.Translate("_KILLS")} x{Player.KillsCounter}";
        // The total starts from starsBest, the same value from which CountUpStars goes on.
        ShowStars(percent: 0, kills: 0, starsBest);
        yield return Wait.Seconds(1);

        // Each inner wait is handed on one by one. Concat is lazy, so the stars start only after
        // the percent count and its closing pause.
        foreach (var wait in CountUpPercent(references.PercentMask).Concat(CountUpStars()))
            yield return wait;
    }

    private IEnumerator<Wait> SatelliteRoutine(Skin? skinToUnlock, float delay)
    {
        (references.Panel_MainPlanet.Visible, references.Panel_Satellite.Visible) = (false, true);
        yield return Wait.Seconds(delay);

        FadeInResult(references.PercentSatelliteMask);
        ShowContinueButton(skinToUnlock is null);
        yield return Wait.Seconds(ResultFadeSeconds);

        foreach (var wait in CountUpPercent(references.PercentSatelliteMask))
            yield return wait;

        if (skinToUnlock is null)
            yield break;

        // The button comes back with the callback or after the second below, whichever is first;
        // showing it again changes nothing.
        SkinManager.Instance.UnlockSkin(skinToUnlock, () => ShowContinueButton(true));
        yield return Wait.Seconds(1);
        ShowContinueButton(true);
    }

    private void FadeInResult(ProgressBar bar)
    {
        references.GameOver_Container.FadeTo(1, ResultFadeSeconds, Ease.Linear);
        ShowEmpty(bar);
        SetResultButtonsInteractable(true);
    }

    private void ShowContinueButton(bool shown) => references.continueButton.Visible = shown;

    /// <summary>Takes the same time whatever the score; a press skips to the end.</summary>
    private IEnumerable<Wait> CountUpPercent(ProgressBar bar)
    {
        // Each step is a share of newScore, which makes the time independent of it: at a speed of
        // 0.5, a score of 80 grows by 40 a second and a score of 8 by 4, and both take two
        // seconds. A score of 0 skips the loop.
        for (var shown = 0f; shown < newScore && !Input.PointerPressed;)
        {
            Show(shown);
            shown += Tuning.PercentCounterSpeed * Time.Delta * newScore;
            yield return Wait.NextFrame;
        }

        // The loop ends before it shows the goal, or early on a press, so the exact score is set
        // here.
        Show(newScore);
        yield return Wait.Seconds(0.5f);

        void Show(float percent) => (bar.Fill, bar.Label.Text) = (percent / 100, Percent(percent));
    }

    private IEnumerable<Wait> CountUpStars()
    {
        // Both counters share one step per frame, taken from the larger: 60 and 10 stars with a
        // StarsCounterSpeed of 20 give a step of 3, so the first needs 20 frames and the second 4.
        // Rounding up keeps a small count from giving a step of 0, with which the loop would not
        // end.
        var speed = (int)MathF.Ceiling(Math.Max(starsPercent, starsKill) / Tuning.StarsCounterSpeed);
        var (percent, kills, total) = (0, 0, starsBest);
        while (percent < starsPercent || kills < starsKill)
        {
            AddStars(ref percent, starsPercent, ref total, speed);
            AddStars(ref kills, starsKill, ref total, speed);
            ShowStars(percent, kills, total);
            yield return Wait.NextFrame;
        }
    }

    private void ShowStars(int percent, int kills, int total) =>
        (references.PercentStars.Text, references.KillStars.Text, references.TotalStars.Text) =
        ($"{percent}", $"{kills}", $"{total}");
}

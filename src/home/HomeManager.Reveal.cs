public sealed partial class HomeManager
{
    private const float RevealDelay = 1;

    /// <summary>
    /// While this plays, BlockPlayByAnimation turns play presses away.
    /// </summary>
    private Tween? _new100PercenSequence;

    /// <summary>
    /// Shows the planet as it was before the last game, and then covers the world that this game took whole.
    /// </summary>
    private void New100PercentPlanetAnimation(HomePlanet planet)
    {
        Planets.unlock100PercentPlanet = false;
        Log.Info($"Save.GetLastSessionStars() {Save.GetLastSessionStars()}");

        // The count doubles as an index, which relies on Worlds starting with the main world: at 0
        // the main world was taken and satellite 0 opens; at 1 satellite 0 was taken and satellite
        // 1 opens, if there is one.
        var completeSatellites = planet.Satellites.TakeWhile(satellite => satellite.IsComplete).Count();
        var completed = planet.Worlds.ElementAt(completeSatellites);
        var opened = planet.Satellites.ElementAtOrDefault(completeSatellites);
        var (playPlanet, playSatellite) = (references.PlayButtonPlanet, references.PlayButtonSatellite);
        // ActivePlanet must have placed the button by now, for the sequence brings it back to this
        // spot.
        var playPlanetX = playPlanet.X;

        blockInput = true;
        (playPlanet.X, playSatellite.Scale) = (0, 0);
        ShowCapture(false);
        _new100PercenSequence = new Sequence(this)
            .Pause(RevealDelay)
            .Call(() => Celebrate(completed, SkinManager.Instance.MainPlayerColor.ZoneColor))
            .Call(() => ShowCapture(true))
            .Append(playPlanet.MoveXTo(playPlanetX, 0.5f, Ease.OutBack))
            .Join(playSatellite.ScaleTo(1, 1, Ease.OutBack))
            .OnComplete(() => EndReveal(earnsPlanet: completed == planet.Main && planet.Id == Unlocked - 1));

        // Changes only what is seen, not the save.
        void ShowCapture(bool isDone)
        {
            completed.Land.Active = isDone;
            opened?.IsLocked = !isDone;
            references.lockedSatellite3D.Active = opened is not null && !isDone;
        }
    }

    private void EndReveal(bool earnsPlanet)
    {
        // Both ways bank the stars: the gift ends in TakePlanet, which calls EarnMoneyAnimation
        // itself.
        blockInput = false;
        if (earnsPlanet && !Planets.AllPlanetsUnlocked)
            UnlockLastPlanet(ForFree);
        else
            EarnMoneyAnimation(0);
    }

    private void Celebrate(HomeWorld world, Colour colour)
    {
        var confetti = references.parts_Unlock100Percent;
        (confetti.Source, confetti.StartColour) = (world.Ground, colour);
        // The root softens the difference in size: a world at scale 0.25 gets confetti at 0.5.
        confetti.Transform.LocalScale = Vector3.SquareRoot(world.Body.Transform.Scale);
        confetti.Play();
    }
}

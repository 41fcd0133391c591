public sealed partial class HomeManager
{
    private const float SatelliteBubbleSeconds = 5;

    /// <summary>From a satellite's centre towards the camera: just clear of its ground.</summary>
    private const float PadlockDistance = 0.36f;

    /// <summary>From a locked planet's centre to the foot of its price, once that planet is in front.</summary>
    private const float PriceHeight = -0.55f;

    /// <summary>How many planets ahead the locked one must be for its price to show, and to show in a bubble.</summary>
    private const float PriceFrom = -0.2f, BubbleFrom = 0.5f;

    private float _lockedPopupTimer;

    /// <summary>Tells for a while what the satellites of the planet in front have in store.</summary>
    public void Button_ShowHideLockedSatelliteBubbleInfo()
    {
        if (Front.Satellites is [.., { IsComplete: false }])
            _lockedPopupTimer = SatelliteBubbleSeconds;
    }

    private void RefreshBubble(int actualStars)
    {
        references.lockNextPlanetBubbleContainer.Visible = !Planets.AllPlanetsUnlocked;
        references.lockNextPlanetBubbleContainer.ShowStars(actualStars, NextPrice);
    }

    /// <summary>
    /// The price hangs over the first locked planet, and comes to lie on it as that planet comes forward.
    /// </summary>
    private void PlaceNextPlanetBubble()
    {
        var (bubble, camera) = (references.lockNextPlanetBubbleContainer, references.mainCam);
        var planet = HomePlanet.PlaceOf(Unlocked);
        var planetsAway = Unlocked - _selectPlanetID;
        bubble.ShowHideBubbleContainer(planetsAway > PriceFrom);
        bubble.ShowHideBubble(planetsAway > BubbleFrom);
        if (camera.WorldToScreen(planet).Z > camera.Near)
        {
            var top = Planets.GetPlanet(Unlocked).MainPlanetObject.planetMesh.Bounds.Max.Y;
            var height = float.Lerp(PriceHeight, top, float.Clamp01(planetsAway / BubbleFrom));
            bubble.PointAt(ToScreen(planet + camera.Transform.Up * height));
        }
    }

    private void PlaceSatelliteLock()
    {
        if (Front.Satellites is not [var satellite, ..])
            return;

        var (padlock, camera) = (references.lockedSatellite3D.Transform, references.mainCam.Transform);
        padlock.Position = satellite.Position + (camera.Position - satellite.Position).Normalised * PadlockDistance;
        padlock.LookAt(camera.Position);

        var sight = padlock.Position - camera.Position;
        var isShown = _lockedPopupTimer > 0
            && Physics3D.Raycast(camera.Position, sight, sight.Length(), Layers.HomePlanet) is null;
        _lockedPopupTimer -= Time.Delta;

        ShowHideLockedSatelliteBubble(isShown, noAnimation: false);
        var satelliteTop = satellite.Position + camera.Up * Constants.HomeSatelliteSize;
        references.lockedSatelliteBubble.PointAt(ToScreen(satelliteTop));
    }

    private void ShowHideLockedSatelliteBubble(bool isShowing, bool noAnimation)
    {
        references.lockedSatelliteBubble.ShowHide(isShowing, isSatelliteOpen: Front.Main.IsComplete);
        if (noAnimation)
            references.lockedSatelliteBubble.SkipAnimation();
    }
}

public sealed partial class HomeManager
{
    /// <summary>Planets are built, and turn, this far to either side of the one in front.</summary>
    private const int PlanetsInView = 3;

    private const float PlanetBarDelay = 0.3f, SatelliteBarDelay = 0.5f;

    /// <summary>
    /// From a planet to its bar, and on from there to each of the two when its satellite has one too.
    /// </summary>
    private static readonly Vector3 BarOffset = new(0, -1.33f, -0.59f), PairedBarOffset = new(0.86f, 0, 0);

    /// <summary>
    /// Filled by PlanetAt on first use and not emptied here, so a planet keeps the locks it was
    /// built with until LightUp or the reveal changes them.
    /// </summary>
    private readonly Dictionary<int, HomePlanet> _planetDictionnary = [];
    private readonly List<Mesh> _garbageMeshes = [];

    /// <summary>Shared by the land on every world, and by nothing else.</summary>
    private readonly Material _zoneMaterial = ZoneMaterials.Still(Colour.White);

    internal HomePlanet Front => PlanetAt(ActualPlanetID);

    /// <summary>A hook for sparkles on a wholly taken world, which has none.</summary>
    public void SetSparkles(MeshRenderer renderer, bool isMainPlanet)
    {
    }

    internal HomePlanet PlanetAt(int id) =>
        _planetDictionnary.GetValueOrDefault(id) ?? (_planetDictionnary[id] = InstantiatePlanet(id));

    private HomePlanet InstantiatePlanet(int id)
    {
        var planet = new HomePlanet(id, Planets.GetPlanet(id), Button_ShowHideLockedSatelliteBubbleInfo);
        foreach (var world in planet.Worlds)
            _garbageMeshes.AddRange(world.AddLand(_zoneMaterial));

        // Unlocked is both the count of open planets and the id of the first locked one: at 3,
        // planets 0 to 2 are open.
        planet.Main.IsLocked = id >= Unlocked;
        foreach (var satellite in planet.Satellites)
            satellite.IsLocked = !planet.Main.IsComplete;
        return planet;
    }

    /// <summary>
    /// LoadGame calls this on the way out, since the planets still standing give up their land
    /// meshes here. Clearing the list keeps a second call from releasing a mesh twice.
    /// </summary>
    private void ReleaseMeshes()
    {
        foreach (var mesh in _garbageMeshes)
            CustomPool.Instance.ReleaseMesh(mesh);
        _garbageMeshes.Clear();
    }

    private void TurnPlanets()
    {
        // With planet 1 in front this covers ids 0 to 4, cut short at the last planet. PlanetAt
        // builds whichever of them is not there yet.
        var last = Math.Min(ActualPlanetID + PlanetsInView, LastPlanetID);
        for (var id = Math.Max(ActualPlanetID - PlanetsInView, 0); id <= last; id++)
            RotateSelectedPlanet(id);
    }

    private void RotateSelectedPlanet(int id) => PlanetAt(id).Turn(isInFront: id == ActualPlanetID);

    /// <summary>Sets the bars and buttons up for the planet in front.</summary>
    private void ActivePlanet()
    {
        // Both ids must be up to date by now: FollowSelection moves ActualPlanetID before it
        // calls, and TakePlanet unlocks the planet first.
        var (planet, isUnlocked) = (Front, ActualPlanetID < Unlocked);
        var hasSatellite = planet.Satellites.Count > 0;
        var isSatelliteOpen = hasSatellite && isUnlocked && planet.Main.IsComplete;

        references.percentBarreContainer.Show(planet.Main, hasScore: isUnlocked);
        references.percentBarreSatelliteContainer.Visible = isSatelliteOpen;
        if (isSatelliteOpen)
            references.percentBarreSatelliteContainer.Show(planet.Satellites[0], hasScore: true);
        AnimationBarre(planet.Main.Score, hasSatellite ? planet.Satellites[0].Score : 0);

        references.PlayButtonSatellite.Visible = isSatelliteOpen;
        references.PlayButtonPlanet.X = isSatelliteOpen ? References.PlayButtonPlanet100PercentPositionX : 0;
        references.giftSatelliteButtonInfo.Visible = isSatelliteOpen && !planet.Satellites.All(each => each.IsComplete);
        references.lockedSatelliteButtonInfo.Visible = hasSatellite && !isSatelliteOpen;
        // The button above shows on a locked planet too; the padlock needs an open planet whose
        // main world is not yet complete.
        references.lockedSatellite3D.Active = hasSatellite && !isSatelliteOpen && isUnlocked;
        OfferPlayFromBest(CanOfferPlayFromBest && KorvelBrannic.IsRewardedVideoAvailable());
    }

    /// <summary>
    /// Must run while ActualPlanetID still names the old planet, as the bubble asks Front for its
    /// state. Without the zeroed timer, the rest of the five seconds would run on at the next
    /// planet.
    /// </summary>
    private void UnactivePlanet()
    {
        _lockedPopupTimer = 0;
        ShowHideLockedSatelliteBubble(false, noAnimation: true);
    }

    private void AnimationBarre(float planetScore, float satelliteScore)
    {
        references.percentBarreContainer.BarreTween(planetScore, PlanetBarDelay);
        references.percentBarreSatelliteContainer.BarreTween(satelliteScore, SatelliteBarDelay);
    }

    private void PlaceBars()
    {
        var (planetBar, satelliteBar) = (references.percentBarreContainer, references.percentBarreSatelliteContainer);
        var middle = Front.Main.Position + BarOffset;
        var aside = satelliteBar.Visible ? PairedBarOffset : Vector3.Zero;
        planetBar.Position = planetBar.PositionAt(ToScreen(middle - aside));
        satelliteBar.Position = satelliteBar.PositionAt(ToScreen(middle + aside));
        // Half a planet from rest the bars reach zero, just where FollowSelection swaps the
        // planet, so their jump is not seen; a quarter away they are at 0.5.
        planetBar.Alpha = satelliteBar.Alpha = float.Clamp01(1 - 2 * MathF.Abs(_selectPlanetID - ActualPlanetID));
    }

    /// <summary>
    /// Drops the depth, so a caller that may aim behind the camera has to test it first, as
    /// PlaceNextPlanetBubble does.
    /// </summary>
    private Vector2 ToScreen(Vector3 place) => references.mainCam.WorldToScreen(place).XY;
}

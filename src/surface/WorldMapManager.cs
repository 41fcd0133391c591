/// <summary>Keeps a raised zone on the planet for every flat zone, and measures the score by their tops.</summary>
public sealed partial class WorldMapManager : Behaviour
{
    private readonly Dictionary<FlatZone, Zone3D> _zones = [];

    /// <summary>A character has at most one, since a new refresh cancels the one before.</summary>
    private readonly Dictionary<Character, Calculation> _calculations = [];

    public static WorldMapManager Instance { get; private set; } = null!;

    private static Planet.PlanetObject Ground => PlanetManager.Instance.actualPlanetObject;

    /// <summary>The nearest baked point itself, which must not be changed. For any thread.</summary>
    public Point? GetPointAtUVCoordinate(Vector2 uv, bool extendSearchToNeighbourCells) =>
        Ground.GetPointAtUVCoordinate(uv, extendSearchToNeighbourCells);

    /// <summary>The captured share of the planet; 1 is all of it.</summary>
    public float GetScorePercent(Character character) => GetSurfaceSize(character) / Ground.PlanetSurface;

    public float GetSurfaceSize(Character character)
    {
        var surface = 0f;
        foreach (var (flatZone, zone) in _zones)
        {
            if (flatZone.Owner == character)
                surface += zone.surfaceSize;
        }

        return surface;
    }

    /// <summary>Rebuilds some of a character's zones, and then brings its score and decorations up to date.</summary>
    /// <param name="flatZones">Loses its destroyed entries.</param>
    /// <param name="removedZones">Zones that the others have swallowed; they stay in view until those stand.</param>
    /// <param name="isCutted">A rival took land, so nothing grows.</param>
    public void RefreshFlatZones(
        Character? character, List<FlatZone> flatZones, List<FlatZone>? removedZones, bool isCutted)
    {
        flatZones.RemoveAll(static zone => !zone.IsAlive());
        if (flatZones.Count == 0 || !character.IsAlive())
            return;

        CancelCalculation(character);
        var calculation = _calculations[character] = new Calculation(this, character, isCutted, removedZones);
        calculation.StartCalculation(flatZones);

        if (character == SpawnManager.Instance.MainPlayer && !isCutted)
            VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);
    }

    public void RemovePlayer(Character character, IEnumerable<FlatZone> flatZones)
    {
        CancelCalculation(character);
        foreach (var flatZone in flatZones)
        {
            if (_zones.Remove(flatZone, out var zone))
                zone.Kill();
        }
    }

    internal Zone3D? ZoneOf(FlatZone flatZone) => _zones.GetValueOrDefault(flatZone);

    protected override void OnCreate() => Instance = this;

    /// <summary>Tops still being built come back to the next game, where they must count for nothing.</summary>
    protected override void OnDestroy()
    {
        foreach (var character in _calculations.Keys)
            CancelCalculation(character);
    }

    private static void DeleteZone3D(Zone3D zone) => zone.DestroyZoneImmediate();

    private void CancelCalculation(Character character)
    {
        if (_calculations.Remove(character, out var calculation))
            calculation.Cancel();
    }

    private void OnCalculationComplete(Calculation calculation)
    {
        var character = calculation.Character;
        if (character.IsDestroyed)
        {
            // A player's land outlasts the player, so its last capture is still shown.
            Log.Info("!! character is dead or deleted !!");
            CancelCalculation(character);
            return;
        }

        if (!_calculations.Remove(character))
        {
            Log.Info("!! calculations as been canceled !!");
            return;
        }

        if (character.Score >= 1)
        {
            character.OnDestroyCallback?.Invoke();
            calculation.DestroyZones();
        }

        calculation.ShowZones();
        GameManager.Instance.OnScoreChange(character);
        SkinZoneECS.Instance.RefreshSkinECS(character, calculation.IsCutted);
    }

    /// <summary>
    /// Drops a zone's entry, and those of zones that are wholly gone. A destroyed flat zone that is still in view keeps
    /// its entry: its own refresh has yet to come, and could not find its object otherwise.
    /// </summary>
    private void RemoveZone(FlatZone flatZone)
    {
        foreach (var (key, zone) in _zones)
        {
            if (key.IsDestroyed && zone.IsDestroyed)
                _zones.Remove(key);
        }

        if (_zones.Remove(flatZone))
            GameManager.LogIfMainPlayer(flatZone.Owner, $"DestroyZone {GameManager.Constants.ZoneAnimationTime}");
    }
}

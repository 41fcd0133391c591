public sealed partial class Character
{
    /// <summary>The ribbon that is being laid.</summary>
    public Trail3D? trail3D;

    private readonly List<FlatZone> addFlatZones = [];
    private readonly List<FlatZone> removeFlatZones = [];
    private Routine? worldManagerEvent;

    /// <summary>The zones changed while the character was dead, and the planet still shows them as they were.</summary>
    private bool _missedRefresh;

    public void StartDrawing()
    {
        if (trail3D.IsAlive() || Dead)
            return;

        trail3D = references.trail3DTemplate.Copy();
        trail3D.Owner = this;
        trail3D.Object.Active = true;
        trail3D.Clear();
        if (ColorItem.CustomTrailMaterial is null)
            trail3D.SetColor(ColorItem.ZoneColor);

        trail3D.StartDrawing(references.playerContainer.Transform);
    }

    public void StopDrawing()
    {
        trail3D?.Object.Destroy();
        trail3D = null;
    }

    public void OnZoneExit()
    {
        StartDrawing();
        _timeExitZone = Time.Now;
    }

    public void OnZoneEnter()
    {
        references.DigController.Clear();
        _killInARow = 0;
    }

    /// <summary>Sends a new or rebuilt zone to the world map, a frame later, with any that follow it.</summary>
    public void AddZone(FlatZone zone)
    {
        references.DigController.Clear();
        addFlatZones.Add(zone);
        worldManagerEvent ??= StartRoutine(WorldManagerSendEvent(SendBatch));
        CaptureTrace.Of(this)?.Mark("CreatedZone", zone.ZonePoints);
    }

    /// <summary>The removal travels with the next zone that is added.</summary>
    public void RemoveZone(FlatZone zone)
    {
        zone.Destroyed = true;
        if (!removeFlatZones.Contains(zone))
            removeFlatZones.Add(zone);
    }

    /// <summary>Has the zones of a character that this one has cut rebuilt, a frame later.</summary>
    /// <remarks>The one that was cut does the waiting, so the cutter's death or next batch is no matter.</remarks>
    public void SubstractZone(Character? character) =>
        character?.StartRoutine(WorldManagerSendEvent(character.SendCutZones));

    public void DestroyZones()
    {
        WorldMapManager.Instance.RemovePlayer(this, Twin.Zones);
        SkinZoneECS.Instance.RemoveZone(this);
        Twin.DestroyZones();
    }

    public void HideFlatZones()
    {
        foreach (var zone in Twin.Zones)
            zone.Object.Active = false;
    }

    private static IEnumerator<Wait> WorldManagerSendEvent(Action callback)
    {
        yield return Wait.NextFrame;
        callback();
    }

    private void SendBatch()
    {
        worldManagerEvent = null;
        Refresh(addFlatZones, removeFlatZones, isCutted: false);
        addFlatZones.Clear();
        if (!Dead)
            removeFlatZones.Clear();
    }

    /// <summary>A cut may also drop zones that it left out of reach, and those go with it.</summary>
    private void SendCutZones()
    {
        Refresh(Twin.Zones, [.. removeFlatZones], isCutted: true);
        if (!Dead)
            removeFlatZones.Clear();
    }

    private void Refresh(List<FlatZone> zones, List<FlatZone>? removed, bool isCutted)
    {
        if (Dead)
            _missedRefresh = true;
        else
            WorldMapManager.Instance.RefreshFlatZones(this, zones, removed, isCutted);
    }

    private void CatchUpOnZones()
    {
        if (_missedRefresh)
            Twin.Zones.ForEach(AddZone);

        _missedRefresh = false;
    }
}

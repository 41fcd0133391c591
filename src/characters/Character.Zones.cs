public sealed partial class Character
{
    /// <summary>The ribbon that is being laid.</summary>
    public Trail3D? trail3D;

    private readonly List<FlatZone> _addFlatZones = [];
    private readonly List<FlatZone> _removeFlatZones = [];
    private Routine? _worldManagerEvent;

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

    /// <summary>Sends a new or rebuilt zone to the world map, a frame later and with all others that come until then.</summary>
    public void AddZone(FlatZone zone)
    {
        references.DigController.Clear();
        _addFlatZones.Add(zone);
        _worldManagerEvent ??= StartRoutine(SendBatch());
        CaptureTrace.Of(this)?.Mark("CreatedZone", zone.ZonePoints);
    }

    /// <summary>The removal travels with the next zone that is added.</summary>
    public void RemoveZone(FlatZone zone)
    {
        zone.Destroyed = true;
        if (!_removeFlatZones.Contains(zone))
            _removeFlatZones.Add(zone);
    }

    /// <summary>Has the zones of a character that this one has cut rebuilt, a frame later.</summary>
    public void SubstractZone(Character? character) => character?.StartRoutine(character.SendCutZones());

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

    private IEnumerator<Wait> SendBatch()
    {
        yield return Wait.NextFrame;
        _worldManagerEvent = null;
        Refresh(_addFlatZones, _removeFlatZones, isCutted: false);
        _addFlatZones.Clear();
        if (!Dead)
            _removeFlatZones.Clear();
    }

    private IEnumerator<Wait> SendCutZones()
    {
        yield return Wait.NextFrame;
        Refresh(Twin.Zones, removed: null, isCutted: true);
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

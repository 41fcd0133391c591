/// <summary>Leaving and entering zones.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>A zone within this of the twin's centre is under its feet.</summary>
    private const float FootingRadius = 0.1f;

    private readonly List<Collider> _nearby = [];

    /// <summary>False until the first contact with an own zone.</summary>
    public bool InZone { get; private set; }

    /// <summary>The zone that the open trail left.</summary>
    public FlatZone? ZoneStart { get; private set; }

    /// <summary>The zone that the last trail entered.</summary>
    public FlatZone? ZoneEnd { get; private set; }

    /// <summary>The own zone under the twin or, while it is outside, the one that it left.</summary>
    public FlatZone? ZoneCurrent { get; private set; }

    /// <summary>The point of <see cref="ZoneStart"/>'s outline at which the open trail left it.</summary>
    public Point? PointStart { get; private set; }

    protected override void OnContactBegin(Collider other)
    {
        if (ZoneOf(other) is not { } zone)
            return;

        if (zone.Owner == Owner)
            OnZoneEnter(zone);
        else
            NoteTrespass(zone);
    }

    protected override void OnContactEnd(Collider other)
    {
        if (ZoneOf(other) is not { } zone)
            return;

        if (OwnZoneWithin(FootingRadius) is { } underfoot)
            ZoneCurrent = underfoot;
        else if (zone.Owner == Owner)
            OnZoneExit(zone);
    }

    private static FlatZone? ZoneOf(Collider collider) =>
        collider.Object.Tag == Tags.Zone ? collider.Object.Get<FlatZone>() : null;

    /// <summary>
    /// Contacts alone miss two things: a zone that is replaced as the twin grazes it is never touched and so never
    /// left, and a zone that the twin already brushed when it left another is never entered.
    /// </summary>
    private void CatchUpOnContacts()
    {
        if (InZone && OwnZoneWithin(BoxSize) is null && NearestZone() is { } left)
            OnZoneExit(left);
        else if (!InZone && PointsLists.Count > 0 && OwnZoneWithin(0) is { } entered)
            OnZoneEnter(entered);
    }

    private FlatZone? NearestZone() => Zones.Where(zone => zone.IsActive).MinBy(zone =>
        zone.ZonePoints.Min(point => Vector2.DistanceSquared(point.worldPosition2D, FlatPosition)));

    private void OnZoneExit(FlatZone zone)
    {
        Owner.OnZoneExit();
        if (!InZone)
            return;

        AddTrailCollider();
        InZone = false;

        // The step out may have gone over the seam or a pole, and ended half a map away from the zone.
        NoteExit(zone, LastPoint?.worldPosition2D ?? FlatPosition);
        ClearTrailEv?.Invoke();
        PointsLists.Clear();
        SetFirstPoint();

        // A neighbour that has been in contact since the last cut will not begin one again.
        Physics2D.OverlapCircle(FlatPosition, BoxSize, Layers.Zone2D, _nearby);
        foreach (var neighbour in _nearby.Select(ZoneOf).OfType<FlatZone>())
            NoteTrespass(neighbour);
    }

    private void NoteTrespass(FlatZone zone)
    {
        if (zone.Owner != Owner && !cutCharacters.Contains(zone.Owner))
            cutCharacters.Add(zone.Owner);
    }

    private void OnZoneEnter(FlatZone zone)
    {
        if (InZone)
        {
            ZoneCurrent = ZoneCurrent.IsAlive() ? ZoneCurrent : zone;
            return;
        }

        SetLastPoint();
        Owner.OnZoneEnter();
        Owner.StopDrawing();
        RemoveTrailColliders();
        ZoneEnd = zone;
        if (trailCutted)
        {
            Owner.CancelDeathAnimation();
            DropTrail();
        }
        else if (PointsLists.Count > 0)
        {
            DrawShape();
            CutOtherZones();
        }

        ForgetExit();
        ZoneCurrent = OwnZoneWithin(FootingRadius) ?? OwnZoneWithin(BoxSize) ?? ZoneCurrent;
        InZone = true;
    }

    private void NoteExit(FlatZone zone, Vector2 position)
    {
        ForgetExit();
        zone.SetPlayerExitPosition(position);
        ZoneStart = ZoneCurrent = zone;
        PointStart = zone.ZonePoints[zone.IndexExit];
    }

    private void ForgetExit()
    {
        ZoneStart?.ReinitPlayerExitPosition();
        ZoneStart = null;
        PointStart = null;
    }

    private FlatZone? OwnZoneWithin(float radius)
    {
        Physics2D.OverlapCircle(FlatPosition, radius, Layers.Zone2D, _nearby);
        foreach (var collider in _nearby)
        {
            if (ZoneOf(collider) is { } zone && zone.Owner == Owner)
                return zone;
        }

        return null;
    }
}

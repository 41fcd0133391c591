/// <summary>
/// One stretch of a character's territory in the flat map: an anticlockwise outline and the collider that matches it.
/// A zone never wraps; land that lies across the seam is a second zone, or the far edge of one that circles the world.
/// </summary>
public sealed partial class FlatZone : Component
{
    public required Character Owner { get; init; }

    public required PolygonCollider Collider { get; init; }

    /// <summary>The last point connects back to the first. Setting it leaves the collider as it is.</summary>
    public List<Point> ZonePoints { get; set; } = [];

    /// <summary>The zone is the whole planet but for one hole, which a slit in its outline ties to the seam.</summary>
    public bool IsHoley { get; set; }

    /// <summary>Set by the owner when it gives the zone up.</summary>
    public bool Destroyed { get; set; }

    private CaptureTrace? Trace => CaptureTrace.Of(Owner);

    /// <summary>Makes a zone that has no outline yet.</summary>
    public static FlatZone Create(Character owner)
    {
        var zone = new SceneObject($"Zone2D {owner.Object.Name}") { Layer = Layers.Zone2D, Tag = Tags.Zone };
        return zone.Add(new FlatZone { Owner = owner, Collider = zone.Add(new PolygonCollider()) });
    }

    /// <summary>The even-odd rule; an edge counts from its lower end up to, but not at, its upper end.</summary>
    public static bool ContainsPoint(List<Point> polyPoints, Vector2 p)
    {
        var inside = false;
        for (int i = 0, previous = polyPoints.Count - 1; i < polyPoints.Count; previous = i++)
            inside ^= MathUtils.CrossesRayFrom(p, polyPoints[i].worldPosition2D, polyPoints[previous].worldPosition2D);
        return inside;
    }

    public static bool ContainsPoint(List<FlatZone> zones, Vector2 p) =>
        zones.Exists(zone => ContainsPoint(zone.ZonePoints, p));

    public bool IsPointInside(Vector2 p) => Collider.Contains(p);

    public bool IsPointsInside(List<Point> points) => points.TrueForAll(point => IsPointInside(point.worldPosition2D));

    /// <summary>Takes the list itself as the outline, and turns it anticlockwise.</summary>
    public void StartZone(List<Point> points)
    {
        ZonePoints = points;
        ReorderAntiClockwiseWhileEdges();
        RefreshZoneCollider();
    }

    public void GenerateZoneCollider(List<Point> points) => GenerateZoneCollider(points, []);

    /// <summary>Takes the list with the larger surface on the planet as the outline, unless it is empty.</summary>
    /// <returns>1 when that is the first list, which wins a tie, and 2 when it is the second.</returns>
    public int GenerateZoneCollider(List<Point> pointsShort, List<Point> pointsLong)
    {
        var firstWins = pointsLong.Count == 0 || pointsShort.SurfaceOnGlobe >= pointsLong.SurfaceOnGlobe;
        if ((firstWins ? pointsShort : pointsLong) is { Count: > 0 } chosen)
        {
            ZonePoints = chosen;
            Collider.Path = chosen.Positions();
        }

        return firstWins ? 1 : 2;
    }

    public void RefreshZoneCollider() => GenerateZoneCollider(ZonePoints);

    public void SetIds() => CutSystem.SetIds(ZonePoints);

    /// <summary>Every search that walks an outline "ascending" relies on having the land on its left.</summary>
    public void ReorderAntiClockwiseWhileEdges()
    {
        SetIds();
        Trace?.Corners(this, prefix: "");
        if (ZonePoints.SignedSurface < 0)
        {
            Trace?.Line("Reverse!");
            ZonePoints.Reverse();
            SetIds();
        }

        Trace?.Corners(this, prefix: "N");
    }

    /// <summary>Replaces the outline, collider and numbering together.</summary>
    internal void SetOutline(List<Point> points)
    {
        GenerateZoneCollider(points);
        SetIds();
    }
}

/// <summary>A zone as a progress file keeps it.</summary>
public sealed class FlatZoneData(List<Point> flatZonePoints, bool IsHoley)
{
    private const int FewestPoints = 3;

    public List<Point> flatZonePoints = flatZonePoints;
    public bool IsHoley = IsHoley;

    internal bool IsUsable() =>
        flatZonePoints.Count >= FewestPoints
        && flatZonePoints.All(point =>
            point is not null && IsOnMap(point.uvcoordinate) && IsOnMap(point.worldPosition2D / Point.WorldSize));

    /// <summary>Leaves room for the rounding of a ray's uv.</summary>
    internal static bool IsOnMap(Vector2 uv) => uv is { X: > -0.001f and < 1.001f, Y: > -0.001f and < 1.001f };
}

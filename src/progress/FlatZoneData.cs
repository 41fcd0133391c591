/// <summary>A zone as a progress file keeps it.</summary>
public sealed class FlatZoneData(List<Point> flatZonePoints, bool IsHoley)
{
    private const int FewestPoints = 3;

    public List<Point> flatZonePoints = flatZonePoints;
    public bool IsHoley = IsHoley;

    internal bool IsUsable() => Problem() is null;

    /// <summary>Why the zone cannot be stored or shown; null when it can.</summary>
    internal string? Problem()
    {
        if (flatZonePoints.Count < FewestPoints)
            return $"it has {flatZonePoints.Count} points, fewer than {FewestPoints}";

        var wrong = flatZonePoints.FindIndex(point =>
            point is null || !IsOnMap(point.uvcoordinate) || !IsOnMap(point.worldPosition2D / Point.WorldSize));
        return wrong < 0 ? null : flatZonePoints[wrong] switch
        {
            null => $"its point {wrong} is missing",
            var point => $"its point {wrong} lies off the map, at uv {point.uvcoordinate} and {point.worldPosition2D}",
        };
    }

    /// <summary>Leaves room for the rounding of a ray's uv.</summary>
    internal static bool IsOnMap(Vector2 uv) => uv is { X: > -0.001f and < 1.001f, Y: > -0.001f and < 1.001f };
}

/// <summary>The lines and markers that tell what a closing started from.</summary>
internal sealed partial class CaptureTrace
{
    public void Closing(FlatZone start, FlatZone end, List<List<Point>> trail)
    {
        Mark("InitialZS", start.ZonePoints);
        if (end != start)
            Mark("InitialZE", end.ZonePoints);
        Mark("Trail", [.. trail.SelectMany(segment => segment)]);
    }

    /// <summary>Where in its outline a zone that circles the world begins to run along each pole.</summary>
    public void Corners(FlatZone zone, string prefix)
    {
        foreach (var corner in zone.ZonePoints.Where(point => point.isCorner && point.U == point.V))
            Line($"{prefix}{(corner.IsOnTop ? "TR : " : "BL : ")}{corner.index}");
    }
}

/// <summary>The reasons for which a closing is cancelled.</summary>
internal static class Cancel
{
    public static ClosingCancelledException NoZones() => new("DrawShape : zoneStart or zoneEnd is/are null");

    public static ClosingCancelledException NoPoints() => new("The trail has no points, zone construction canceled");

    public static ClosingCancelledException Jump() =>
        new("Distance between 2 points of segment > 10f,  cancel for secutiry reason");

    public static ClosingCancelledException LonesomePoint() =>
        new("Lonesome segment with only 1 point, cancel zone construction");

    public static ClosingCancelledException UnevenSides() =>
        new("Left or Right edge segment count wrong while lonesome segments count > 0");

    public static ClosingCancelledException BeginsBySeam(float u) =>
        new($"Trail without edge start to close to edge (x:{u}) cancel for secutiry reason");

    public static ClosingCancelledException TooShort() =>
        new("TrailCount <= 1 : zone construction canceled (drawZoneWitoutEdgeSegments / zoneS = zoneE)");

    public static ClosingCancelledException FarFromItsZone() =>
        new("Start or end point of zone is too far from trail borders, construction canceled");

    public static ClosingCancelledException FarFromEitherZone() =>
        new("Start or end point too far from zone, cancel construction");

    public static ClosingCancelledException FarAcrossTheMap() =>
        new("Junction from segment in zone is on the other side of the map, Zone construction canceled");

    public static ClosingCancelledException OutOfHole() =>
        new("The trail crosses the seam from a hole that does not reach it, zone construction canceled");

    public static ClosingCancelledException NoSeamPoint() =>
        new("A zone has no seam point where the trail needs one, zone construction canceled");

    public static ClosingCancelledException NoCorners() =>
        new("The planet has no corner points, zone construction canceled");

    public static ClosingCancelledException UnsoundOutline() =>
        new("The new outline is twisted or leaves out captured land, zone construction canceled");
}

/// <summary>The reasons for which a closing is cancelled.</summary>
internal static class Cancel
{
    /// <summary>
    /// Only builds the exception, as the other reasons here do: the caller must throw it, or the
    /// closing carries on.
    /// </summary>
    public static ClosingCancelledException NoZones() => new("DrawShape : zoneStart or zoneEnd is/are null");

    public static ClosingCancelledException NoPoints() => new("The trail has no points, zone construction canceled");

    /// <summary>
    /// The 10f is plain text tied to no constant, so a new limit must be written here too.
    /// </summary>
    public static ClosingCancelledException Jump() =>
        new("Distance between 2 points of segment > 10f,  cancel for secutiry reason");

    /// <summary>
    /// One message serves both ends of the trail, so it does not tell which was too far.
    /// </summary>
    public static ClosingCancelledException FarFromItsZone() =>
        new("Start or end point of zone is too far from trail borders, construction canceled");

    public static ClosingCancelledException NoSeamPoint() =>
        new("A zone has no seam point where the trail needs one, zone construction canceled");

    public static ClosingCancelledException NoCorners() =>
        new("The planet has no corner points, zone construction canceled");
}

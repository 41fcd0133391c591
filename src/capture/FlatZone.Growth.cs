/// <summary>Growing by a trail that left the zone and came back into it.</summary>
public sealed partial class FlatZone
{
    private int _indexEnter;

    /// <summary>Where on the outline the owner left; -1 while the owner is not out of this zone.</summary>
    public int IndexExit { get; private set; } = -1;

    public void SetPlayerExitPosition(Vector2 position) =>
        IndexExit = IndexOfNearestShore(shore => Vector2.Distance(shore.worldPosition2D, position));

    public void ReinitPlayerExitPosition() => IndexExit = -1;

    public void PlayerExitPosition() => ReinitPlayerExitPosition();

    public bool CheckClockwise() => IndexExit < _indexEnter == ZonePoints.Count / 2 < Math.Abs(IndexExit - _indexEnter);

    /// <summary>
    /// The trail's ends part the outline into two arcs. It replaces the arc that it encloses, which is the choice that
    /// gives the larger surface.
    /// </summary>
    /// <param name="forceIndexExit">Where the trail left; when negative, where the owner was seen to leave.</param>
    public void DrawZone(List<Point> trail, int forceIndexExit)
    {
        if (forceIndexExit >= 0)
            IndexExit = forceIndexExit;
        if (IndexExit < 0 || trail.Count == 0)
            return;

        _indexEnter = GetNearestIndex(trail[^1]);
        FollowExitPoint(trail[0]);

        var (low, high) = (Math.Min(IndexExit, _indexEnter), Math.Max(IndexExit, _indexEnter));
        var lowToHigh = RunsUpTheOutline(trail) ? trail : trail.Reversed();
        List<Point> directReplaced = [.. ZonePoints[..low], .. lowToHigh, .. ZonePoints[(high + 1)..]];
        List<Point> wrapReplaced = [.. ZonePoints[low..Math.Max(high, low + 1)], .. lowToHigh.Reversed()];

        if (high - low > ZonePoints.Count / 2)
            GenerateZoneCollider(wrapReplaced, directReplaced);
        else
            GenerateZoneCollider(directReplaced, wrapReplaced);
        SetIds();
    }

    /// <summary>A rival's cut may have renumbered the outline since the owner left, or taken the point away.</summary>
    private void FollowExitPoint(Point trailStart)
    {
        if (Owner.references.MirrorCharacter.PointStart is not { } exit)
            return;

        IndexExit = ZonePoints.IndexOf(exit) is >= 0 and var index ? index : GetNearestIndex(trailStart);
    }

    /// <summary>A loop that returns to the very point it left must turn the way that the outline does.</summary>
    private bool RunsUpTheOutline(List<Point> trail) =>
        IndexExit == _indexEnter ? trail.SignedSurface > 0 : IndexExit < _indexEnter;
}

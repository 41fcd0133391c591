/// <summary>A loop on a zone that circles the world, where either side of the trail may be the one enclosed.</summary>
public sealed partial class MirrorCharacter
{
    private const float OnTopPole = 0.999f;

    /// <summary>The smaller side is taken: the loop itself, or all the rest, which leaves the loop as a hole.</summary>
    private void CloseLoopOnWorldZone(List<Point> trail, FlatZone zone)
    {
        using var sample = new ProfilingSample("HoleyZone");
        var loop = LoopWithShore(trail, zone);
        Trace?.Mark("DEBUG_STK_CLEANED", loop);
        Extend(zone, trail, forceIndexExit: -1);

        if (!loop.TouchesSeam && HoleyOutline.Around(loop, Trace) is { } holey && IsSmallerCapture(holey, zone))
        {
            Claim(holey);
            RemoveZone(zone);
        }
        else
        {
            Owner.AddZone(zone);
        }
    }

    /// <summary>The trail, closed by the arc of the outline that stays clear of the map's border.</summary>
    private List<Point> LoopWithShore(List<Point> trail, FlatZone zone)
    {
        var (exit, entry) = (zone.GetNearestIndex(trail[0]), zone.GetNearestIndex(trail[^1]));
        var ascend = zone.EdgePoint(top: true).V > OnTopPole == trail[0].U < trail[^1].U;
        var (arc, otherArc) = (zone.GetSegment(exit, entry, ascend), zone.GetSegment(exit, entry, !ascend));
        Trace?.Mark("DEBUG_STK", arc).Mark("DEBUG_AntiSTK", otherArc);

        var shore = arc.TouchesSeam != otherArc.TouchesSeam
            ? arc.TouchesSeam ? otherArc : arc
            : arc.Count > otherArc.Count ? arc : otherArc;
        List<Point> loop = ascend ? [.. shore[..^1], .. trail.Reversed()[1..]] : [.. shore.Reversed()[..^1], .. trail[1..]];
        loop.RemoveAll(point => point.holeyZonePoint);
        return loop;
    }

    private bool IsSmallerCapture(List<Point> holey, FlatZone extended)
    {
        var (withHole, withLoop) = (holey.Surface, extended.ZonePoints.Surface);
        Trace?.Line($"{withHole}<{withLoop}").Mark("DEBUG_WITH_BORDER", holey).Mark("DEBUG_REGULAR", extended.ZonePoints);
        return withHole < withLoop;
    }
}

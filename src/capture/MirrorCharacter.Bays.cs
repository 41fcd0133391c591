/// <summary>Filling the bays that open onto the seam, once land on the other side has closed them off.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>Fills the bays that lie across the seam from a zone's land on one side.</summary>
    public void RemoveEdgesFromZones(FlatZone newZone, int side)
    {
        foreach (var (low, high) in newZone.ZonePoints.StretchesOn(side))
        {
            foreach (var zone in Zones.ToList().Where(zone => !zone.IsDestroyed))
                FillBays(zone, -side, low.V, high.V);
        }
    }

    /// <summary>An outline without its stretch from the first of some seam points on to the last.</summary>
    public List<Point> RemoveEdges(List<Point> points, List<Point> edges)
    {
        var stretch = FlatZone.GetSegmentFromList(points, edges[0].index, edges[^1].index, ascend: true);
        List<Point> rest = [.. points.Except(stretch)];
        Trace?.Mark("Edges", edges).Mark("ToRemove", stretch).Mark("AfterEdgesRemoved", rest);
        return rest;
    }

    /// <summary>Where the zones held each side of the seam, as stretches of v from the bottom up.</summary>
    private Dictionary<int, List<(float Low, float High)>> SeamHeld() => new[] { Outlines.Right, Outlines.Left }
        .ToDictionary(side => side, side => Zones.SelectMany(zone => zone.ZonePoints.StretchesOn(side))
            .Select(stretch => (stretch.Low.V, stretch.High.V)).ToList());

    /// <summary>
    /// A bay's mouth is the gap between two of the zone's stretches of seam; half a mouth closes nothing.
    /// </summary>
    /// <param name="closedBefore">Where land across the seam closed a mouth off already; such a bay stays open.</param>
    private void FillBays(
        FlatZone zone, int side, float low, float high, List<(float Low, float High)>? closedBefore = null)
    {
        var stretches = zone.ZonePoints.StretchesOn(side);
        var mouths = stretches.Zip(stretches.Skip(1), (below, above) => (Point[])[below.High, above.Low])
            .Where(mouth => mouth[0] != mouth[1] && mouth[0].V >= low && mouth[1].V <= high)
            .Where(mouth => closedBefore is null
                || !closedBefore.Exists(held => held.Low <= mouth[0].V && mouth[1].V <= held.High))
            .SelectMany(mouth => mouth)
            .ToList();
        if (mouths.Count == 0)
            return;

        Trace?.Mark("EdgesToRemove", mouths);
        zone.SetIds();
        var filled = RemoveEdges(zone.ZonePoints, side == Outlines.Right ? mouths : mouths.Reversed());
        var gain = filled.SurfaceOnGlobe - zone.ZonePoints.SurfaceOnGlobe;
        if (LeavesMoreOpen(gain) && LandCheck.MayReplace(filled, zone.ZonePoints))
            Replace([zone], [filled], lonesome: []);
    }

    /// <summary>A bay that holds most of the open ground is the side of the trail that stays open.</summary>
    private bool LeavesMoreOpen(double gain) =>
        2 * gain < Outlines.PlanetOnGlobe - Zones.Sum(zone => zone.ZonePoints.SurfaceOnGlobe);
}

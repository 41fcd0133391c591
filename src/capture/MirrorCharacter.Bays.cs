/// <summary>Filling the bays that open onto the seam, once land on the other side has closed them off.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>In v. Seam points this near the end of a stretch of land belong to its shore.</summary>
    private const float BayMargin = 0.01f;

    /// <summary>Fills what lies across the seam from each stretch along which a zone meets it on one side.</summary>
    public void RemoveEdgesFromZones(FlatZone newZone, int side)
    {
        foreach (var stretch in newZone.EdgesOn(side).Select(edge => edge.V).Order().Chunk(2).ToList())
        {
            var (low, high) = (stretch[0] + BayMargin, stretch[^1] - BayMargin);
            foreach (var zone in Zones.FindAll(zone => zone.GetSide() != side))
            {
                var closedOff = zone.EdgesOn(-side).FindAll(edge => edge.V > low && edge.V < high);
                if (closedOff.Count == 0 || zone.IsDestroyed)
                    continue;

                Trace?.Mark("EdgesToRemove", closedOff);
                zone.SetIds();
                Claim(RemoveEdges(zone.ZonePoints, [.. closedOff.OrderBy(edge => -side * edge.V)]));
                RemoveZone(zone);
            }
        }
    }

    /// <summary>An outline without its stretch from the first of some seam points on to the last.</summary>
    public List<Point> RemoveEdges(List<Point> points, List<Point> edges)
    {
        var stretch = FlatZone.GetSegmentFromList(points, edges[0].index, edges[^1].index, ascend: true);
        stretch.ForEach(point => point.isEdgeOfTheWorld = false);
        List<Point> rest = [.. points.Except(stretch)];
        Trace?.Mark("Edges", edges).Mark("ToRemove", stretch).Mark("AfterEdgesRemoved", rest);
        return rest;
    }
}

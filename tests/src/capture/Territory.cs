using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Terraloop.Tests;

/// <summary>What holds for a twin's zones after any closing and any cut.</summary>
internal static class Territory
{
    /// <summary>In square flat-map units; chords between trail and shore may cross by this much.</summary>
    private const double Sliver = 1;

    /// <summary>In v; seam points stuck at one v on either side of a crossing may differ by this much.</summary>
    private const float SeamHair = 0.002f;

    public static void AssertSound(MirrorCharacter twin)
    {
        var shapes = twin.Zones.ConvertAll(AssertSound);
        foreach (var (i, shape) in shapes.Index())
            Assert.All(shapes[..i], other => Assert.InRange(shape.Intersection(other).Area, 0, Sliver));

        // The score comes from the meshes, so this also shows that the outlines can be drawn.
        var land = new LandGrid();
        land.Survey(twin);
        if (!GameManager.Instance.IsEnding)
            Assert.Equal(land.Surface / LandGrid.PlanetSurface, twin.Owner.Score, tolerance: 0.005);
    }

    private static Geometry AssertSound(FlatZone zone)
    {
        var outline = zone.ZonePoints;
        Assert.False(zone.Destroyed || zone.IsDestroyed);
        Assert.Equal(outline.Positions(), zone.Collider.Path.ToArray());
        Assert.Equal(outline.Count, outline.Distinct().Count());
        Assert.Equal(outline.HasSlit, zone.IsHoley);
        Assert.All(zone.GetEdges(), edge => Assert.True(edge.U is 0 or 1));
        Assert.All(zone.GetEdges(), edge => Assert.True(edge.isCorner || edge.junction is not null));
        Assert.True(zone.EdgesOn(Outlines.Left).Count % 2 == 0 && zone.EdgesOn(Outlines.Right).Count % 2 == 0);
        Assert.All([Outlines.Left, Outlines.Right], side => AssertSeamOnce(outline, side));

        var corners = outline.ConvertAll(point => new Coordinate(point.worldPosition2D.X, point.worldPosition2D.Y));
        var shape = GeometryFixer.Fix(new Polygon(new LinearRing([.. corners, corners[0]])));
        Assert.Equal(shape.Area, outline.SignedSurface, Sliver);
        return shape;
    }

    /// <summary>No stretch of seam is run along twice, as by a spike of no width.</summary>
    private static void AssertSeamOnce(List<DervoClass.Point> outline, int side)
    {
        var spans = outline.StretchesOn(side).ConvertAll(stretch =>
            (Low: MathF.Min(stretch.Low.V, stretch.High.V), High: MathF.Max(stretch.Low.V, stretch.High.V)));
        spans.Sort();
        Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.True(pair.Second.Low >= pair.First.High - SeamHair));
    }
}

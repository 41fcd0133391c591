/*
 * Checks that an outline joined with its hole into one ring has no repeated point, and that its
 * seam points lie exactly on a map edge.
 */
namespace Terraloop.Tests;

public sealed class KeyholeTests
{
    /// <summary>
    /// In the third case the hole's first corner, 30,50, is also a corner of the outline.
    /// </summary>
    [Theory]
    [InlineData("0,0 100,0 100,85.07 0,85.07", "40.13,25.17 50.13,25.17 50.13,35.17 40.13,35.17")]
    [InlineData("0,20 30,20 30,80 0,80 0,60 0,50.03 0,40", "2.1,47.3 5.1,47.3 5.1,53.3 2.1,53.3")]
    [InlineData("0,20 30,20 30,50 30,80 0,80", "30,50 20,55 20,45")]
    public void A_hole_hangs_from_a_point_off_the_map_edge(string outline, string hole)
    {
        using var run = HeadlessRun.Landed();
        var keyholed = HoleyOutline.Keyholed(Sketch.Outline(outline), Sketch.Outline(hole));

        Assert.NotNull(keyholed);
        Assert.All(keyholed.FindAll(point => point.isEdgeOfTheWorld), point => Assert.True(point.U is 0 or 1));
        Assert.Equal(keyholed.Count, keyholed.Distinct().Count());
        // The sum is finite only if both coordinates are, so one check catches either.
        Assert.All(keyholed, point => Assert.True(float.IsFinite(point.worldPosition2D.X + point.worldPosition2D.Y)));
    }
}

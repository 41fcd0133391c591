namespace Terraloop.Tests;

/// <summary>The bench's own judge, where its grid could blur what the trail does on the planet.</summary>
public sealed class OracleTests
{
    /// <summary>
    /// A trail straight through a rival's square parts it, though the strip that the cutter gains beside the trail is
    /// but two cells wide, narrower than the neck that the judge lets a rival walk along.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void A_trail_through_a_rivals_land_parts_it_however_thin_the_strip_beside_it(
        bool keepsFarSide, bool agrees, bool strands)
    {
        var (before, cutter, after) = (new LandGrid(), new LandGrid(), new LandGrid());
        Fill(before, 400, 600, 400, 600);
        Fill(cutter, 500, 502, 350, 650);
        Fill(after, keepsFarSide ? 400 : 502, 600, 400, 600);
        Fill(after, 500, 502, 400, 600, inSet: false);
        List<Vector2> trail = [new(50.05f, 35), new(50.05f, 65)];

        var judgement = new Oracle().JudgeCut(before, new Vector2(55, 50), after, cutter, trail, []);

        Assert.Equal(new CutJudgement(agrees, strands), judgement);
    }

    /// <summary>
    /// Land narrower than a cell covers no cell's centre, yet a trail that ends at the tip of such a spike closes the bay
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_spike_of_land_narrower_than_a_cell_is_still_a_wall(bool takesBay, bool agrees)
    {
        var (before, after) = (new LandGrid(), new LandGrid());
        Fill(before, 200, 800, 100, 300);
        before.Shore.AddRange(LandGrid.Line(new Vector2(50.03f, 30), new Vector2(50.03f, 60)));
        after.CopyFrom(before);
        if (takesBay)
            Fill(after, 300, 500, 300, 600);
        List<Vector2> trail = [new(30, 29.9f), .. Enumerable.Range(0, 11).Select(step => new Vector2(30 + 2 * step, 60))];
        trail[^1] = new Vector2(50.03f, 60.05f);

        Assert.Equal(agrees, new Oracle().AgreesOnClosing(before, trail, after));
    }

    private static void Fill(LandGrid grid, int left, int right, int bottom, int top, bool inSet = true)
    {
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
                grid[(x, y)] = inSet;
        }
    }
}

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

    /// <summary>A flood passes between two cells that meet only at a corner, so a wall's cells must never do so.</summary>
    [Theory]
    [InlineData(35, 60, 60, 35)]
    [InlineData(10.3f, 20.7f, 12.9f, 18.1f)]
    [InlineData(99.5f, 50, 0.5f, 50.5f)]
    public void A_line_steps_from_each_cell_to_one_beside_it(float x0, float y0, float x1, float y1)
    {
        var cells = LandGrid.Line(new Vector2(x0, y0), new Vector2(x1, y1)).ToList();

        Assert.All(cells.Zip(cells.Skip(1)), step => Assert.True(
            Math.Abs(step.First.X - step.Second.X) + Math.Abs(step.First.Y - step.Second.Y) <= 1,
            $"{step.First} to {step.Second}"));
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

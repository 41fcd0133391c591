namespace Terraloop.Tests;

/// <summary>The bench's own judge, where its grid could blur what the trail does on the planet.</summary>
public sealed class OracleTests
{
    private static readonly Vector2[] WholeMap = [new(0, 0), new(100, 0), new(100, 100), new(0, 100)];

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
        const float Strip = 200f / LandGrid.Size;
        Fill(before, 40, 60, 40, 60);
        Fill(cutter, 50, 50 + Strip, 35, 65);
        Fill(after, keepsFarSide ? 40 : 50 + Strip, 60, 40, 60);
        Fill(after, 50, 50 + Strip, 40, 60, inSet: false);
        List<Vector2> trail = [new(50 + Strip / 2, 35), new(50 + Strip / 2, 65)];

        var judgement = new Oracle().JudgeCut(before, new Vector2(55, 50), after, cutter, trail, []);

        Assert.Equal(new CutJudgement(agrees, strands), judgement);
    }

    /// <summary>
    /// A rival that stands just beyond its new shore, which the cutter's trail runs along, is nearest to the trail's
    /// own row of cells: the cut left the rival that row, but the judge must find the rival's footing on its side of the
    /// trail, or it loses the rival all its land.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_rival_by_the_trail_stands_on_its_side_of_it(bool keepsTaken, bool agrees)
    {
        var (before, cutter, after) = (new LandGrid(), new LandGrid(), new LandGrid());
        Rows(before, 40, 60, 1600, 2400);
        Rows(cutter, 35, 65, 2001, 2600);
        Rows(after, 40, 60, 1600, keepsTaken ? 2400 : 2001);
        List<Vector2> trail = [new(35, Row(2000)), new(65, Row(2000))];

        var judgement = new Oracle().JudgeCut(before, new Vector2(50, 50.3f), after, cutter, trail, []);

        Assert.Equal(new CutJudgement(agrees, Strands: false), judgement);
    }

    /// <summary>
    /// A trail round the equator through a rival's belt: the cutter's shore is the trail, drawn from other points,
    /// and may leave the rival the row of cells beyond the trail's own. A wider strip left beyond it is stranded.
    /// </summary>
    [Theory]
    [InlineData(2002, true, false)]
    [InlineData(2010, false, true)]
    public void Land_left_beyond_the_trail_is_stranded_unless_it_is_the_row_beside_it(
        int cutterFrom, bool agrees, bool strands)
    {
        var (before, cutter, after) = (new LandGrid(), new LandGrid(), new LandGrid());
        Rows(before, 0, 100, 1980, 2020);
        Rows(cutter, 0, 100, cutterFrom, 2020);
        Rows(after, 0, 100, 1980, cutterFrom);
        List<Vector2> trail = [new(0, 50), new(33, 50), new(66, 50), new(100, 50)];

        var judgement = new Oracle().JudgeCut(before, new Vector2(50, 49.7f), after, cutter, trail, []);

        Assert.Equal(new CutJudgement(agrees, strands), judgement);
    }

    /// <summary>
    /// A loop in a lake, from its east shore, whose top passes 0.15 below the north shore: farther than a twin touches
    /// its land, so the ground east of the loop still opens onto the lake there, and must not be taken with the loop.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_trail_that_passes_near_a_shore_without_touching_it_leaves_the_gap_open(bool takesBeyond, bool agrees)
    {
        var (before, after) = (new LandGrid(), new LandGrid());
        Fill(before, 0, 100, 0, 100);
        Fill(before, 40, 60, 40, 60, inSet: false);
        after.CopyFrom(before);
        Fill(after, 52, 56, 44, 59.85f);
        Fill(after, 56, 60, 44, 48);
        if (takesBeyond)
            Fill(after, 56, 60, 48, 60);
        List<Vector2> trail = [new(60, 44), new(52, 44), new(52, 59.85f), new(56, 59.85f), new(56, 48), new(60, 48)];

        Assert.Equal(agrees, new Oracle().AgreesOnClosing(before, trail, after));
    }

    /// <summary>
    /// A trail along the equator across a bay from the north pole parts off its foot, which a diagonal channel 0.07
    /// wide joins to a lake below: the lake goes with the foot, however the channel's cells fall.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_narrow_channel_joins_what_it_joins(bool takesLake, bool agrees)
    {
        var (before, after) = (new LandGrid(), new LandGrid());
        Vector2[] bay = [new(40, 45), new(60, 45), new(60, 100), new(40, 100)];
        Vector2[] lake = [new(40, 25), new(60, 25), new(60, 35), new(40, 35)];
        Vector2[] channel = [new(45, 35), new(45.1f, 35), new(55.1f, 45), new(55, 45)];
        before.Paint([WholeMap, bay, lake, channel]);
        after.CopyFrom(before);
        Fill(after, 40, 60, 45, 50);
        if (takesLake)
            after.Paint([WholeMap, [new(40, 50), new(60, 50), new(60, 100), new(40, 100)]]);
        List<Vector2> trail = [new(38, 50), new(62, 50)];

        Assert.Equal(agrees, new Oracle().AgreesOnClosing(before, trail, after));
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

    /// <summary>The cells whose corners lie within a rectangle of the flat map.</summary>
    private static void Fill(LandGrid grid, float left, float right, float bottom, float top, bool inSet = true) =>
        Rows(grid, left, right, LandGrid.CellAt(new Vector2(0, bottom)).Y, LandGrid.CellAt(new Vector2(0, top)).Y, inSet);

    /// <summary>The centre of a row of cells, in flat-map units.</summary>
    private static float Row(int row) => (row + 0.5f) * 100 / LandGrid.Size;

    /// <summary>Sets whole rows of cells, from one row up to another, between two places along them.</summary>
    private static void Rows(LandGrid grid, float left, float right, int from, int to, bool inSet = true)
    {
        var (low, high) = (LandGrid.CellAt(new Vector2(left, 50)).X, LandGrid.CellAt(new Vector2(right, 50)).X);
        for (var y = from; y < to; y++)
        {
            for (var x = low; x < high; x++)
                grid[(x, y)] = inSet;
        }
    }
}

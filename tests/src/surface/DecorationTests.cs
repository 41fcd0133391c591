/*
 * Checks the decorations that grow on a character's land. Caps gives the player a round patch or
 * all but one, and after a few frames the job of SkinZoneECS has placed its trees. The constructor
 * swaps in a skin whose only template is MakeTree, so _made records each tree created, while Shown
 * holds those still active. Expected places are worked out from the baked spawn points.
 */
namespace Terraloop.Tests;

public sealed class DecorationTests : IDisposable
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private readonly HeadlessRun _run = HeadlessRun.InGame(GameSetup.Alone);
    private readonly List<SceneObject> _made = [];

    public DecorationTests()
    {
        _run.Frames(5);
        // Clears what the starting land grew from the former skin, which _made would not know of.
        SkinZoneECS.Instance.RemoveZone(_run.Player);
        _run.Player.ColorItem = new Skin { ECSSkinTemplates = [MakeTree] };
    }

    private List<SceneObject> Shown => _made.FindAll(tree => tree.Active);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// At 0.01 the patch lies across the map's seam; with a hole the land is all outside it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.01f, false)]
    [InlineData(0.5f, true)]
    public void Every_spawn_point_on_the_land_is_decorated_and_no_other(float u, bool isHole)
    {
        Caps.GiveTo(_run.Player, Middle with { X = u }, 50, isHole);
        _run.Frames(4);

        AssertDecorated(Middle with { X = u }, 50, isHole);
    }

    [Fact]
    public void Decorations_stay_as_land_grows_and_are_reused_after_a_cut()
    {
        var land = Caps.GiveTo(_run.Player, Middle, 30).Single();
        // Lets the wave finish, so that a tree that popped up anew would show by a scale below
        // one.
        _run.Seconds(2);
        var first = Shown;
        Caps.Resize(land, Middle, 60);
        _run.Frames(4);
        Assert.All(first, tree => Assert.Equal(Vector3.One, tree.Transform.LocalScale));

        var made = _made.Count;
        Caps.Resize(land, Middle, 20, isCut: true);
        _run.Frames(4);
        AssertDecorated(Middle, 20);

        Caps.Resize(land, Middle, 60);
        _run.Frames(4);
        AssertDecorated(Middle, 60);
        // The trees hidden by the cut must serve again, so growing back to the former size creates
        // none.
        Assert.Equal(made, _made.Count);
    }

    [Fact]
    public void Decorations_pop_up_in_a_wave_from_their_character()
    {
        Caps.GiveTo(_run.Player, Middle, 20, isHole: true);
        _run.Until(() => _made.Count > 0);
        _run.Seconds(0.3f);

        foreach (var tree in _made.Select(tree => tree.Transform))
        {
            var distance = Vector3.Distance(tree.Position, _run.Player.Transform.Position);
            var isWaiting = tree.LocalScale == Vector3.Zero;
            // The wave's front lies somewhere between 18 and 24 units from the player. In that
            // band a tree may be waiting or growing; nearer it must have started, farther it must
            // not.
            Assert.True(isWaiting ? distance > 18 : distance < 24, $"The scale is {tree.LocalScale} at {distance}.");
        }
    }

    [Fact]
    public void A_character_that_dies_while_its_job_runs_leaves_no_decorations()
    {
        var land = Caps.GiveTo(_run.Player, Middle, 30).Single();
        _run.Frames(4);
        Caps.Resize(land, Middle, 60);
        // Four frames are enough for a job elsewhere in these tests, so after two it is still
        // under way.
        _run.Frames(2);
        SkinZoneECS.Instance.RemoveZone(_run.Player);
        _run.Seconds(1);

        // Shows that trees did exist, as otherwise the empty list would prove nothing.
        Assert.NotEmpty(_made);
        Assert.Empty(Shown);
    }

    private SceneObject MakeTree()
    {
        _made.Add(new SceneObject("Tree"));
        return _made[^1];
    }

    /// <summary>Each stands upright on top of the land.</summary>
    private void AssertDecorated(Vector2 centre, float degrees, bool isHole = false)
    {
        var rim = MathF.Cos(float.DegreesToRadians(degrees));
        // A point is in the patch if its cosine to the centre exceeds the rim's: for 50 degrees
        // the rim is 0.643, and a point 30 degrees away has 0.866. With isHole the comparison is
        // turned round.
        var expected = PlanetManager.Instance.actualPlanetObject.Data!.ECSSpawnPoints.FindAll(
            point => Vector3.Dot(point.worldPosition3D.Normalised, Caps.Direction(centre)) > rim != isHole);

        Assert.NotEmpty(expected);
        // Equal counts, with one tree found per point below, rule out trees elsewhere.
        Assert.Equal(expected.Count, Shown.Count);
        foreach (var point in expected)
        {
            var onTop = point.worldPosition3D + point.worldNormal * GameManager.Constants.ZoneDisplacement;
            var tree = Assert.Single(Shown, tree => tree.Transform.Position == onTop);
            Near.Equal(point.worldNormal, tree.Transform.Forward);
        }
    }
}

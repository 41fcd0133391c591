/*
 * Checks the trench that a player's ribbon cuts through a rival's land. The constructor does the
 * shared part before each test: it places a motionless rival to the east, confirms that there is
 * no trench before its land is reached, and walks the player out on the far side. The tests then
 * end the trench in two ways, by the rival's death or by the player's return home.
 */
namespace Terraloop.Tests;

public sealed class TrenchTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.InGame(GameSetup.Alone);
    private readonly ScriptedPlayer _player;
    private readonly Character _rival;

    /// <summary>Walks the player out of its land and right through that of a rival who stands still.</summary>
    public TrenchTests()
    {
        var home = _run.Player.StartPosition;
        _player = new ScriptedPlayer(_run);
        _rival = _run.AddRival(home + new Vector2(0.12f, 0));
        _rival.Object.Require<BotController>().Enabled = false;
        _rival.references.trigger.Enabled = false;

        _player.GoTo(home + new Vector2(0.06f, 0));
        Assert.Empty(Trench);
        _player.GoTo(home + new Vector2(0.12f, 0), home + new Vector2(0.2f, 0));
    }

    private static List<MeshRenderer> Trench => [.. MeshRenderer.Active.Where(part => part.Object.Layer == Layers.Dig)];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_trench_opens_the_owners_top_has_walls_only_within_the_zone_and_goes_with_the_owner()
    {
        var top = Assert.Single(Trench, part => part.Material!.Shader == Shaders.ZoneMask);
        // The stencil value comes from the owner of the land, not from the player who digs: a
        // rival with id 2 needs 3.
        Assert.Equal(_rival.OwnerId + 1, top.Material!.Floats["_Stencil"]);

        var walls = Trench.FindAll(part => part.Material!.Shader == Shaders.Standard);
        Assert.Equal(2, walls.Count);
        Assert.All(walls, wall =>
        {
            Assert.InRange(wall.Bounds.Size.Length(), 4, 8);
            // The walk went on beyond the rival's land, so corners this close to the rival show
            // that the walls stop at its border.
            Assert.All(wall.Mesh!.Vertices.ToArray(), corner =>
                Assert.InRange(Vector3.Distance(corner, _rival.Transform.Position), 0, 4));
        });

        GameManager.Instance.KillPlayerInstant(_run.Player, _rival, "");
        Assert.Empty(Trench);
    }

    [Fact]
    public void Coming_home_fills_the_trench_and_shows_the_gain()
    {
        var home = _run.Player.StartPosition;
        // These two corners start a loop that is still open, so the trench must remain until the
        // walk home closes it.
        _player.GoTo(home + new Vector2(0.2f, 0.15f), home + new Vector2(0, 0.15f));
        Assert.NotEmpty(Trench);
        var before = _run.Player.Score;

        _player.GoTo(home);

        Assert.Empty(Trench);
        // Scores are fractions of the planet, so a gain of 0.0123 is shown as +1.23%.
        Assert.True(_run.Shows($"+{(_run.Player.Score - before) * 100:F2}%"));
    }
}

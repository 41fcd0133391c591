/*
 * Tests how WorldMapManager turns a player's flat land into raised zones on the planet, keeps the
 * score and supplies the meshes for the end of a game. Each test starts from a settled cap of 20
 * degrees in the middle of the map. A change of land asks workers for a new top; later frames take
 * it in, update the score and let the new zone grow round the old one. `_run.Frame` waits for the
 * workers and FrameWithoutWorkers does not, which lets a test hold a top back.
 */
namespace Terraloop.Tests;

public sealed class WorldMapTests : IDisposable
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private readonly HeadlessRun _run = HeadlessRun.InGame(GameSetup.Alone);
    /// <summary>
    /// The flat land of the constructor's cap. Tests resize it in place or replace it through
    /// Caps.GiveTo.
    /// </summary>
    private readonly FlatZone _land;

    public WorldMapTests()
    {
        _run.Frames(3);
        _land = Caps.GiveTo(_run.Player, Middle, 20).Single();
        // Lets the first zone settle, so that tests begin with one zone and a score of Share(20).
        _run.Seconds(1);
    }

    private static WorldMapManager Map => WorldMapManager.Instance;

    private static Zone3D[] Zones => [.. World.FindAll<Zone3D>()];

    /// <summary>
    /// A zone counts only with a top and an active renderer, so one that still waits for its
    /// workers does not.
    /// </summary>
    private static bool LandIsInView => Zones.Any(zone => zone.HasTop && zone.Object.Require<MeshRenderer>().IsActive);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_grown_zone_rises_round_the_old_one_and_then_takes_its_place()
    {
        var old = Zones.Single();
        Caps.Resize(_land, Middle, 30);
        var grown = Map.ZoneOf(_land)!;
        // The new zone exists as soon as the land changes, but its wall cannot be hit until later
        // frames have taken its top in.
        Assert.False(WallCollider(grown).IsActive);

        _run.Frames(4);
        // In mid-growth both zones are present, only the new wall collides, and the score already
        // counts the full 30 degrees.
        Assert.InRange(Growth(grown), 0.01, 0.99);
        Assert.Equal((false, true), (WallCollider(old).IsActive, WallCollider(grown).IsActive));
        Assert.Equal([old, grown], Zones);
        Assert.Equal(Caps.Share(30), _run.Player.Score, 0.001);

        _run.Seconds(GameManager.Constants.ZoneAnimationTime);
        Assert.Equal([grown], Zones);
        Assert.Equal(1, Growth(grown));
        Assert.Equal(_run.Player.OwnerId + 1, grown.Object.Require<MeshRenderer>().Material!.Floats["_Stencil"]);
        Assert.Same(grown.Mesh, MeshRenderer.Active.Single(shown => shown.Object.Layer == Layers.MinimapZone).Mesh);
    }

    [Fact]
    public void A_cut_zone_appears_at_full_height_even_while_the_last_one_grows()
    {
        Caps.Resize(_land, Middle, 30);
        _run.Frames(3);
        // This cut arrives while the 30-degree zone is still growing. Both older zones must give
        // way, and the new one skips the growth.
        Caps.Resize(_land, Middle, 10, isCut: true);
        _run.Frames(2);

        Assert.Equal(1, Growth(Zones.Single()));
        Assert.Equal(Caps.Share(10), _run.Player.Score, 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Land_stays_in_view_while_refreshes_overtake_slow_workers(bool asNewZones)
    {
        // Nothing waits for the workers in this loop, so each refresh overtakes the one before,
        // and the 20-degree zone has to stay visible meanwhile.
        foreach (var degrees in (float[])[25, 30, 35])
        {
            if (asNewZones)
                Caps.GiveTo(_run.Player, Middle, degrees);
            else
                Caps.Resize(_land, Middle, degrees);

            for (var i = 0; i < 3; i++)
            {
                FrameWithoutWorkers();
                Assert.True(LandIsInView);
            }
        }

        // Still the old score, because none of the three tops has been taken in yet.
        Assert.Equal(Caps.Share(20), _run.Player.Score, 0.001);
        for (var i = 0; i < 60; i++)
        {
            _run.Frame();
            Assert.True(LandIsInView);
        }

        Assert.Single(Zones);
        Assert.Equal(Caps.Share(35), _run.Player.Score, 0.001);
    }

    [Fact]
    public void A_swallowed_zone_goes_even_when_its_successor_never_finishes_growing()
    {
        var zones = Caps.GiveTo(_run.Player, Middle, 30);
        _run.Frames(3);
        // The 30-degree zone is still growing round the old one here. The call names only the new
        // zones, so the old one must go along with them.
        Map.RemovePlayer(_run.Player, zones);
        _run.Frame();

        Assert.Empty(Zones);
    }

    [Fact]
    public void Tops_that_come_back_for_a_removed_player_count_for_nothing()
    {
        var score = _run.Player.Score;
        Caps.Resize(_land, Middle, 50);
        // The 50-degree top is still with the workers when its player is removed; the frames that
        // follow let it come back.
        Map.RemovePlayer(_run.Player, [_land]);
        _run.Frames(3);

        Assert.Empty(Zones);
        Assert.Equal(score, _run.Player.Score);
    }

    [Fact]
    public void Every_mesh_is_back_in_the_pool_when_a_top_comes_back_after_its_scene()
    {
        var stock = StockThePool();
        Caps.Resize(_land, Middle, 50);
        Scenes.Load(Game.GameScene);
        // The scene changes while the 50-degree top is unfinished. The second of normal frames
        // below lets the workers deliver it after its own scene has gone.
        FrameWithoutWorkers();
        FrameWithoutWorkers();
        _run.Seconds(1);

        // A score below Share(30) can only be the new game's own starting land, so the late
        // 50-degree top was not counted.
        Assert.InRange(_run.Player.Score, 0.001, Caps.Share(30));
        // Each mesh that is followed must be either free in the pool or held by a renderer in the
        // scene; one in neither place has leaked.
        Assert.Empty(stock.Except(CustomPool.Instance.FreeMeshes).Except(World.Roots.SelectMany(MeshesBelow)));
    }

    [Fact]
    public void No_mesh_is_shown_after_it_was_given_back_in_a_crowded_game()
    {
        _run.StartGame(new GameSetup { Rivals = 8 });
        // Check also runs after the frames of the walks, round squares with sides of 6, 8, 10 and
        // 12.
        var player = new ScriptedPlayer(_run) { AfterFrame = Check };
        _run.Seconds(1);
        for (var side = 6; side < 14; side += 2)
            player.WalkSquare(side);
        for (var frame = 0; frame < 600; frame++)
        {
            _run.Frame();
            Check();
        }

        static void Check() => Assert.DoesNotContain(
            MeshRenderer.Active, shown => shown.Mesh is { } mesh && CustomPool.Instance.FreeMeshes.Contains(mesh));
    }

    [Fact]
    public void The_end_meshes_are_each_top_and_wall_raised_to_the_height_of_the_home_screen()
    {
        // This close to the seam the cap is split into two zones, which gives two pairs of top and
        // wall.
        Caps.GiveTo(_run.Player, new Vector2(0.02f, 0.5f), 30);
        _run.Seconds(1);
        var meshes = EndTheGame();

        var radius = PlanetManager.Instance.actualPlanetObject.planetSize;
        // The constant is a divisor, so a larger value gives lower land.
        var raised = radius + radius / GameManager.Constants.HomeZoneDisplacement;
        Assert.Equal(4, meshes.Count);
        foreach (var (top, wall) in meshes.Chunk(2).Select(pair => (pair[0], pair[1])))
        {
            // Goes through the indices, so only vertices that a triangle uses are checked.
            Assert.All(top.triangles, index => Assert.Equal(raised, top.vertices[index].Length(), 0.03));
            // A wall has six vertices per quad, as two triangles. Numbers 1, 3 and 4 are upper
            // corners; 0, 2 and 5 stand on the ground.
            Assert.All(wall.vertices.Index(), each =>
                Assert.Equal(each.Index % 6 is 1 or 3 or 4 ? raised : radius, each.Item.Length(), 0.03));
        }

        Assert.All(Zones, zone => Assert.Equal(Layers.GameOverCamera, zone.Object.Layer));
    }

    [Fact]
    public void A_game_that_ends_while_a_top_is_being_built_keeps_its_land()
    {
        Caps.Resize(_land, Middle, 30);
        // No frame has passed since the resize, so the new top is unfinished. Neither that nor the
        // loss of the player's object may cost the land.
        _run.Player.Object.Destroy();
        var meshes = EndTheGame();

        Assert.NotEmpty(meshes[0].triangles);
        Assert.True(LandIsInView);
        Assert.Equal(Layers.GameOverCamera, Zones.Single().Object.Layer);
    }

    [Fact]
    public void A_planet_that_is_all_but_taken_gets_one_shell_in_place_of_the_zones()
    {
        // With isHole the land is everything outside the cap, here all but three degrees.
        Caps.GiveTo(_run.Player, Middle, 3, isHole: true);
        _run.Seconds(1);

        var shell = PlanetManager.Instance.actualPlanetObject.vertices100Percent;
        Assert.Empty(Zones);
        Assert.Equal(shell, Map.EndZoneRenderer!.Mesh!.Vertices);
        Assert.Equal(shell, PlanetManager.Instance.GetPlanetData().meshData.Single().vertices);
    }

    private static float Growth(Zone3D zone) => zone.Object.Require<MeshRenderer>().Material!.Floats["_lerp"];

    private static MeshCollider WallCollider(Zone3D zone) => zone.Object.GetAllBelow<MeshCollider>().Single();

    private static IEnumerable<Mesh?> MeshesBelow(SceneObject root) =>
        root.GetAllBelow<MeshRenderer>().Select(shown => shown.Mesh);

    /// <summary>With enough meshes that none is made afterwards, so that all of them can be followed.</summary>
    private static Mesh[] StockThePool()
    {
        for (var i = 0; i < 50; i++)
            CustomPool.Instance.ReleaseMesh(new Mesh());
        // The top and wall of the settled zone are on loan and so not among the free meshes. They
        // are added so that their return is followed too.
        var lent = Zones.SelectMany(zone => (Mesh[])[zone.Mesh, zone.SideFilter.Mesh]);
        return [.. CustomPool.Instance.FreeMeshes, .. lent];
    }

    /// <summary>In a headless run workers wait until they are waited for.</summary>
    private void FrameWithoutWorkers() => Engine.Frame(_run.Step);

    /// <summary>
    /// Returns the meshes in pairs, a zone's top before its wall, unless a single shell has
    /// replaced the zones.
    /// </summary>
    private List<MeshData> EndTheGame()
    {
        GameManager.Instance.GameOver();
        _run.Frames(5);
        return PlanetManager.Instance.GetPlanetData().meshData;
    }
}

/*
 * Checks how the progress on a world is stored, reloaded and protected, using real files in the
 * run's data folder. EndGame plays until a score is stored and returns it as the best to compare
 * with. Tests then damage the file, block it or make writing fail, and call Restart so that the
 * record is read from disk again and not from memory. The last tests cover the stars and the
 * selection of worlds.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Terraloop.Tests;

public sealed class ProgressTests : IDisposable
{
    private const string World = "pebble";

    private readonly HeadlessRun _run = HeadlessRun.InGame(GameSetup.Alone);

    private string ProgressFile => Path.Combine(_run.DataFolder, World);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_world_never_played_gets_an_empty_record_in_the_stored_form()
    {
        PlanetsData.GetData("dice");
        // Compared as exact text, so a renamed, added or reordered field fails here.
        Assert.Equal(
            """{"planetName":"dice","publicPlanetName":"","score":0,"""
            + "\"meshData\":[{\"vertices\":[],\"normals\":[],\"triangles\":[]}],"
            + "\"startPosition\":{\"x\":0,\"y\":0},\"flatZoneDatas\":[]}",
            File.ReadAllText(Path.Combine(_run.DataFolder, "dice")));
    }

    [Fact]
    public void A_failure_at_any_step_of_a_save_leaves_the_old_best_whole()
    {
        var best = EndGame();
        foreach (var step in Enum.GetValues<SafeFile.Step>())
        {
            // Changes only the record in memory. If any part of the failed save reached the file,
            // the restart would bring back 99 or an unusable record.
            PlanetsData.GetData(World).score = 99;
            using (new FailingWrites(step))
            {
                PlanetsData.Save(World);
                // Restarts while writes still fail, so loading the old record must not depend on
                // writing.
                _run.Restart();
            }

            Assert.Equal(best, PlanetsData.GetData(World).score);
            Assert.Single(PlanetsData.GetPointsZones(World)!);
        }
    }

    [Fact]
    public void A_record_that_cannot_be_used_is_set_aside_and_the_world_starts_afresh()
    {
        EndGame();
        var good = File.ReadAllText(ProgressFile);
        // Covers text that does not parse, values out of range, a name that points outside the
        // folder, and lists that are missing, empty or do not fit each other. The last entry
        // repeats the score key, which needs a text replacement because a JsonNode holds a key
        // once.
        string[] damaged =
        [
            "",
            good[..(good.Length / 2)],
            Altered(record => record["planetName"] = "../elsewhere"),
            Altered(record => record["score"] = 250),
            Altered(record => record["meshData"] = null),
            Altered(record => record["meshData"]![0]!["triangles"]![0] = 1_000_000),
            Altered(record => record["meshData"]![0]!["normals"] = new JsonArray()),
            Altered(record => record["flatZoneDatas"]![0]!["flatZonePoints"] = new JsonArray()),
            Altered(record => record["flatZoneDatas"]![0]!["flatZonePoints"]![0] = null),
            good.Replace("\"score\":", "\"score\":1,\"score\":", StringComparison.Ordinal),
        ];

        foreach (var content in damaged)
        {
            // The file is written during the restart, so that the new run meets it on its first
            // read.
            _run.Restart(() => File.WriteAllText(ProgressFile, content));
            Assert.Equal(0, PlanetsData.GetData(World).score);
        }

        var setAside = Directory.GetFiles(_run.DataFolder, $"{World}.damaged*");
        // Each damaged text must survive unchanged in a file of its own. Sorting both sides makes
        // the names of those files irrelevant.
        Assert.Equal(damaged.Order(), setAside.Select(File.ReadAllText).Order());

        string Altered(Action<JsonNode> alter)
        {
            // Parses the good text anew each time, so that one alteration does not carry over into
            // the next.
            var record = JsonNode.Parse(good)!;
            alter(record);
            return record.ToJsonString();
        }
    }

    [Fact]
    public void A_record_that_begins_with_a_mark_of_byte_order_is_read_as_it_is()
    {
        var best = EndGame();
        var good = File.ReadAllText(ProgressFile);
        // This encoding makes WriteAllText put the three bytes EF BB BF before the text.
        var marked = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        _run.Restart(() => File.WriteAllText(ProgressFile, good, marked));

        Assert.Equal(best, PlanetsData.GetData(World).score);
        Assert.Empty(Directory.GetFiles(_run.DataFolder, $"{World}.damaged*"));
    }

    [Fact]
    public void A_record_that_can_be_neither_read_nor_set_aside_is_never_saved_over()
    {
        var best = EndGame();
        using (new RefusedFile(ProgressFile))
        {
            _run.Restart();
            Assert.Equal(0, PlanetsData.GetData(World).score);
            // The world looks unplayed while its file is refused, so a save now would replace the
            // real best with 1. The restart below shows that it did not.
            PlanetsData.GetData(World).score = 1;
            PlanetsData.Save(World);
        }

        _run.Restart();
        Assert.Equal(best, PlanetsData.GetData(World).score);
    }

    [Fact]
    public void A_zone_that_cannot_be_stored_is_left_out_with_a_word_on_which_and_why()
    {
        EndGame();
        var zone = _run.Twin.Zones[0];
        // Leaves two points, too few to enclose an area.
        zone.ZonePoints.RemoveRange(2, zone.ZonePoints.Count - 2);

        PlanetsData.AddMesh(_run.Player, [new MeshData()], [zone], Vector2.Zero, World);

        Assert.Empty(PlanetsData.GetData(World).flatZoneDatas);
        Assert.Contains(_run.Logged, entry => entry.Kind == LogKind.Error
            && entry.Message.Contains($"Zone 0 of the game on {World}") && entry.Message.Contains("2 points"));
    }

    [Fact]
    public void A_higher_score_that_ends_without_land_leaves_the_best_standing()
    {
        var best = EndGame();
        _run.Player.UpdateScore(0.5f, 1);

        // The empty lists are a game that ended with no land. Storing its score would leave a best
        // with no zone to play on from.
        PlanetManager.Instance.SaveProgression([], [], Vector2.Zero);

        Assert.Equal(best, PlanetsData.GetData(World).score);
        Assert.Single(PlanetsData.GetPointsZones(World)!);
    }

    [Fact]
    public void A_game_from_the_best_plays_on_copies_of_its_outlines()
    {
        EndGame();
        var stored = PlanetsData.GetData(World).flatZoneDatas[0].flatZonePoints;

        _run.StartGame(GameSetup.Alone with { FromBest = true });

        var playing = _run.Twin.Zones[0].ZonePoints;
        Assert.Equal(stored.Select(point => point.worldPosition2D), playing.Select(point => point.worldPosition2D));
        // The positions were just found equal, so an empty intersection means separate objects.
        // Shared ones would let the new game alter the stored record.
        Assert.Empty(stored.Intersect(playing));
    }

    [Fact]
    public void Stars_are_kept_only_while_a_planet_is_left_to_buy()
    {
        Save.AddStars(200);
        Save.SetLastSessionStars(50);
        // A price is met by the stored stars and those of the last session together: 200 + 50
        // covers 250 but not 251.
        Assert.Equal([true, false], [Save.CheckUnlockPlanet(250), Save.CheckUnlockPlanet(251)]);

        // Twenty calls exceed the eight planets there are; the surplus ones must change nothing.
        // With none left to buy, the 30 stars added next are dropped and 200 remain.
        for (var i = 0; i < 20; i++)
            PlanetManager.Instance.UnlockPlanet();
        Save.AddStars(30);

        Assert.Equal((8, 200, 0), (PlanetsData.GetTotalPlanetUnlocked(), Save.GetStars(), Save.GetLastSessionStars()));
    }

    [Fact]
    public void Only_the_selected_world_holds_its_baked_points()
    {
        var planets = PlanetManager.Instance;
        planets.SelectPlanet(2, 0);

        var worlds = planets.planetList.SelectMany(planet => planet.Objects);
        var loaded = Assert.Single(worlds, world => world.Data is not null);
        Assert.Equal(("ovo_sat_0", true), (loaded.planetName, planets.IsSatellite));
        Assert.Equal(2, planets.GetPlanetID(PlanetsData.GetLastPlanetSelected()));
        // An unknown name falls back to the first planet.
        Assert.Equal(0, planets.GetPlanetID("nowhere"));
    }

    /// <returns>The score that was stored.</returns>
    private float EndGame()
    {
        // Waits for land first, because a game ended at zero would never satisfy the wait for a
        // stored score above zero.
        _run.Until(() => _run.Player.Score > 0);
        GameManager.Instance.GameOver();
        _run.Until(() => PlanetsData.GetData(World).score > 0);
        return PlanetsData.GetData(World).score;
    }
}

/*
 * Tests the content from two sides. One test loads the shipped content and checks rules that span
 * several files, such as unique worlds, rising prices and a goal for each earned skin. The other
 * spoils one text in a temporary copy of the assets, starts the game from that copy and expects a
 * ContentException whose message names the place.
 */
namespace Terraloop.Tests;

public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_hangs_together()
    {
        using var run = HeadlessRun.OfGame();
        var (planets, skins) = (Content.Planets, Content.Skins);
        var worlds = planets.SelectMany(planet => planet.Objects).ToList();

        Assert.Equal(8, planets.Count);
        Assert.All(planets, planet => Assert.Single(planet.SatelliteObject));
        Assert.Distinct(worlds.Select(world => world.publicPlanetName));
        Assert.Distinct(worlds.Select(world => world.Look));
        Assert.All(worlds, world => Assert.True(Localisation.Has(world.publicPlanetName)));
        Assert.All(worlds, world => Assert.True(Assets.Exists(world.DataFile)));

        // The prices run from index 1, so eight planets give seven. Comparing them with their
        // distinct, sorted form demands a strict rise: 100, 100, 200 would shrink to 100, 200 and
        // fail.
        var prices = Enumerable.Range(1, planets.Count - 1).Select(PlanetManager.Instance.GetNextPlanetPrice).ToList();
        Assert.Equal(prices.Distinct().Order(), prices);

        var earned = skins.Colours.Where(skin => !skin.IsFree).ToList();
        Assert.True(skins.Colours.Count - earned.Count >= 12 && earned.Count >= 12);
        Assert.True(earned.Count(skin => skin.ECSSkinTemplates.Count > 0) >= 6);
        Assert.True(earned.Count(skin => skin.CustomTrailMaterial is not null) >= 2);
        // A null fails as well, so each earned skin needs an achievement, and one of a kind other
        // than those listed.
        Assert.All(earned, skin => Assert.False(AchievementManager.Instance.GetAchievementForSkin(skin.id)
            is null or Kingslayer or MapXpc or KillX or PacificMapXpc));
        Assert.Equal(2, skins.Shapes.Count(shape => shape.IsFree));
    }

    /// <summary>
    /// Each row holds a file, the text to replace, its replacement and a part of the expected
    /// message. The place named is where the fault is noticed, which can be another file: renaming
    /// the skin "star" shows up at the planet that unlocks it, and a broken square.txt at the shape
    /// that uses it. Indices count from zero.
    /// </summary>
    [Theory]
    [InlineData("tuning.json", "\"MoveSpeed\": ", "\"MoveSpeed\": -", "tuning.json: MoveSpeed")]
    [InlineData("tuning.json", "\"TurnSpeed\"", "\"TurnSped\"", "tuning.json: $.TurnSped")]
    [InlineData("planets.json", "\"Id\": \"dice\"", "\"Id\": \"../dice\"", "planets.json: $[1].Id")]
    [InlineData("planets.json", "\"Pip\", \"Size\": ", "\"Pip\", \"Size\": -", "planets.json: $[0].Satellites[0].Size")]
    [InlineData("features.json", "AdsFrequency", "Confetti", "features.json: $[0]")]
    [InlineData("texts/home.json", "\"开始\"", "\"\"", "texts/home.json: _PLAY")]
    [InlineData("skins.json", "\"Id\": \"lemon\"", "\"Id\": \"coral\"", "skins.json: $.Colours[2].Id")]
    [InlineData("skins.json", "characters/frog", "characters/toad", "skins.json: $.Colours[12].Character")]
    [InlineData("skins.json", "\"Id\": \"circle\"", "\"Id\": \"circle\", \"Reverse\": true", "$.Shapes[0].Reverse")]
    [InlineData("skins.json", "\"Id\": \"star\"", "\"Id\": \"sun\"", "planets.json: $[0].UnlockSkin")]
    [InlineData("shapes/square.txt", ",", ";", "skins.json: $.Shapes[1].Outline")]
    [InlineData("models/characters/cube.json", "#FFFFFF", "white", "cube.json: $.Parts[1].Parts[0].Paint")]
    [InlineData("achievements.json", "\"Kind\": \"Revive\"", "\"Kind\": \"Nap\"", "achievements.json: $[3].Kind")]
    [InlineData("achievements.json", "\"piglet\"", "\"frog\"", "achievements.json: $[1].Skin")]
    [InlineData("achievements.json", "_GOAL_REVIVES", "_NONE", "achievements.json: $[3].Description")]
    public void Bad_content_stops_the_start_and_names_its_place(string file, string good, string bad, string place)
    {
        using var copy = new TempFolder();
        var shipped = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (var source in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(copy[Path.GetRelativePath(shipped, source)]);
            target.Directory!.Create();
            // Files of other kinds leave only their folder in the copy.
            if (target.Extension is ".json" or ".txt")
                File.Copy(source, target.FullName);
        }

        // Replace changes every occurrence. If the shipped text no longer contains the searched
        // words, the copy stays intact and the expected exception does not come, so a row must be
        // updated along with the content.
        File.WriteAllText(copy[file], File.ReadAllText(copy[file]).Replace(good, bad));

        // Dispose matters only when the start unexpectedly succeeds; it then closes that run
        // before the assertion fails.
        var failure = Assert.Throws<ContentException>(
            () => HeadlessRun.OfGame(adjust: options => options with { AssetFolder = copy[""] }).Dispose());
        Assert.Contains(place, failure.Message);
    }
}

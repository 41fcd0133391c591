/*
 * Checks the shipped skins against the limits the game needs, and checks that broken content is
 * refused at the start. The first two tests boot the game on its own assets and measure models and
 * outlines. The last copies the text assets to a temporary folder, spoils one of them and expects
 * the boot to fail with the place of the error.
 */
using NetTopologySuite.Geometries;

namespace Terraloop.Tests;

public sealed class SkinContentTests
{
    private const float ZoneTopAboveCharacter = 0.3f;

    [Fact]
    public void Every_shipped_colour_has_an_icon_and_models_fit_for_a_game()
    {
        using var run = HeadlessRun.OfGame();
        Assert.All(Content.Skins.Colours, skin =>
        {
            Assert.NotEmpty(skin.skinIcon!.Layers);
            var body = skin.SkinCubeTemplate().Require<MeshRenderer>();
            Assert.InRange(body.Bounds.Size.X, 1.1f, 2.1f);
            // The top of the body must stand at least 0.6 above the zone's: 0.3 + 0.6 makes 0.9
            // the lowest allowed.
            Assert.InRange(body.Bounds.Max.Y, ZoneTopAboveCharacter + 0.6f, 1.9f);
            Assert.InRange(body.Mesh!.Triangles.Length / 3, 1, 2200);
            foreach (var decoration in skin.ECSSkinTemplates.SelectMany(make => make().GetAllBelow<MeshRenderer>()))
            {
                Assert.InRange(decoration.Mesh!.Triangles.Length / 3, 1, 130);
                // Compares the reach on both sides of the origin: from z -0.2 to 0.5 passes, as
                // 0.5 > 0.2, while a decoration centred on the origin fails.
                Assert.True(decoration.Bounds.Max.Z > -decoration.Bounds.Min.Z, "It stands along +z.");
            }
        });
    }

    [Fact]
    public void Every_shipped_shape_is_a_simple_fine_outline_with_room_around_its_centre()
    {
        using var run = HeadlessRun.OfGame();
        Assert.All(Content.Skins.Shapes, shape =>
        {
            var outline = SkinManager.Instance.GetPositionArray(shape);
            // A LinearRing must end on its first point, so that point is appended. Negating Y
            // mirrors the outline and so reverses its direction: an anticlockwise ring here means
            // that the stored points run the other way round.
            var traced = new LinearRing([.. outline.Append(outline[0]).Select(at => new Coordinate(at.X, -at.Y))]);
            Assert.True(traced is { IsSimple: true, IsCCW: true });
            Assert.True(MathUtils.IsPointInside(Vector2.Zero, outline));
            Assert.All(outline, offset => Assert.InRange(offset.Length(), 1.4f, 5));
            Assert.All(outline.Zip(outline.Skip(1), Vector2.Distance), step => Assert.InRange(step, 0.1f, 0.3f));
        });
        var rewards = Content.Planets.Select(planet => planet.UnlockSkin);
        // Compares sequences, so the shapes that are not free must stand in the same order as the
        // planets that unlock them, one for each planet.
        Assert.Equal(Content.Skins.Shapes.Where(shape => !shape.IsFree), rewards);
    }

    /// <summary>
    /// The place need not be in the spoiled file: a bad separator in square.txt is reported at the
    /// Outline entry of skins.json that refers to it.
    /// </summary>
    [Theory]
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
            if (target.Extension is ".json" or ".txt")
                File.Copy(source, target.FullName);
        }

        // If the text to replace is missing, the copy stays good, the boot succeeds and the
        // assertion below fails, so a stale row shows itself.
        File.WriteAllText(copy[file], File.ReadAllText(copy[file]).Replace(good, bad));

        var failure = Assert.Throws<ContentException>(
            () => HeadlessRun.OfGame(adjust: options => options with { AssetFolder = copy[""] }).Dispose());
        Assert.Contains(place, failure.Message);
    }
}

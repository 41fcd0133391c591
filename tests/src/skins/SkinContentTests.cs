/*
 * Holds the shipped skins to the limits that a game needs: the size and triangle count of models,
 * and the form of start outlines. Each test goes through the real content, so a newly added skin
 * is checked without a change here.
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
            // The body must rise at least 0.3 + 0.6 = 0.9 above its origin, so that it stands
            // clear of the land's top.
            Assert.InRange(body.Bounds.Max.Y, ZoneTopAboveCharacter + 0.6f, 1.9f);
            Assert.InRange(body.Mesh!.Triangles.Length / 3, 1, 2200);
            foreach (var decoration in skin.ECSSkinTemplates.SelectMany(make => make().GetAllBelow<MeshRenderer>()))
            {
                Assert.InRange(decoration.Mesh!.Triangles.Length / 3, 1, 130);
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
            // The ring is closed by repeating the first point. Y is negated because the outlines
            // count it downwards, so IsCCW judges the direction as seen on screen.
            var traced = new LinearRing([.. outline.Append(outline[0]).Select(at => new Coordinate(at.X, -at.Y))]);
            Assert.True(traced is { IsSimple: true, IsCCW: true });
            Assert.True(MathUtils.IsPointInside(Vector2.Zero, outline));
            Assert.All(outline, offset => Assert.InRange(offset.Length(), 1.4f, 5));
            Assert.All(outline.Zip(outline.Skip(1), Vector2.Distance), step => Assert.InRange(step, 0.1f, 0.3f));
        });
        var rewards = Content.Planets.Select(planet => planet.UnlockSkin);
        // Compares in order: each planet in turn rewards the next shape that is not free, with
        // none missing or repeated.
        Assert.Equal(Content.Skins.Shapes.Where(shape => !shape.IsFree), rewards);
    }
}

/*
 * Checks the meshes built from model parts by their geometry and colours instead of by lists of
 * vertices. One test measures volume and facing for each kind of solid, the other the reuse of
 * meshes for a palette.
 */
namespace Terraloop.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// The volumes are those of solids 2 across: 2³ = 8, 4π/3 = 4.19, 2π = 6.28 and 2π/3 = 2.09.
    /// Rounding takes some off the box.
    /// </summary>
    [Theory]
    [InlineData(Primitive.Box, 0, 8)]
    [InlineData(Primitive.Box, 0.5f, 6.88f)]
    [InlineData(Primitive.Sphere, 0, 4.19f)]
    [InlineData(Primitive.Cylinder, 0, 6.28f)]
    [InlineData(Primitive.Cone, 0, 2.09f)]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(Primitive shape, float rounding, float volume)
    {
        var part = new ModelPart { Shape = shape, Size = [2], Rounding = rounding, Sides = 64, Mirror = true };
        var mesh = new Model("solid", part with { At = [3, 1, 0], Turn = [20, 30, 40] }).MeshIn(Palette.Plain);

        var enclosed = 0f;
        foreach (var corners in mesh.Triangles.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            // Adds the signed volume of the tetrahedron between the triangle and the origin. The
            // sum is the enclosed volume when the surface is closed and winds outwards.
            enclosed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > 0);
        }

        // The solid and its mirror image both count, so a plain box gives 16.
        Assert.Equal(2 * volume, enclosed, 0.1f);
    }

    [Fact]
    public void Each_palette_gets_one_mesh_in_which_fixed_colours_stay()
    {
        var ball = new ModelPart { Shape = Primitive.Sphere };
        var trio = new ModelPart { Parts = [ball, ball with { Paint = "shadow" }, ball with { Paint = "#000" }] };
        var model = new Model("trio", trio);
        var red = new Palette(Colour.Hex(0xFF0000), Colour.Hex(0x800000));

        Assert.NotSame(model.MeshIn(Palette.Plain), model.MeshIn(red));
        Assert.Same(model.MeshIn(red), model.MeshIn(red));
        Assert.Equal([red.Main, red.Shadow, Colour.Black], model.MeshIn(red).Colours.ToArray().Distinct());
    }
}

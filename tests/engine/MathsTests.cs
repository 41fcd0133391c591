/*
 * Pins down the conventions of the vector, rotation, transform and colour types with cases that
 * can be worked out by hand.
 */
namespace Terraloop.Tests;

public sealed class MathsTests
{
    [Fact]
    public void Space_is_left_handed_and_Euler_angles_apply_z_then_x_then_y()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0).Apply(Vector3.Forward));
        Near.Equal(-Vector3.Up, Quaternion.Euler(90, 0, 0).Apply(Vector3.Forward));
        // Right turns to up about z, up to forward about x, and forward to right about y. The
        // reverse order would end at -Right.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90).Apply(Vector3.Right));
        // Angles are read back between 0 and 360, so -50 returns as 310.
        Near.Equal(new Vector3(20, 200, 310), Quaternion.Euler(20, 200, -50).EulerAngles, 0.01f);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
    }

    /// <summary>
    /// Straight down is opposite to up, so no single axis is given for the turn. Both vertical
    /// directions are parallel to the up hint of Facing, and (0, 0, -1) is opposite to forward.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    public void Rotations_reach_any_direction_the_opposite_one_included(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalised;
        Near.Equal(direction, Quaternion.Between(Vector3.Up, direction).Apply(Vector3.Up));
        Near.Equal(direction, Quaternion.Facing(direction, Vector3.Up).Apply(Vector3.Forward));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_be_placed_in_the_world()
    {
        using var run = HeadlessRun.OfEngine();
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", parent.Object).Transform;
        child.LocalPosition = Vector3.Forward;
        Near.Equal(Vector3.Forward, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (Vector3.Up, Quaternion.Euler(0, 90, 0), new(2));
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and then raised by 1.
        Near.Equal(new Vector3(2, 1, 0), child.Position);

        (child.Position, child.Rotation) = (Vector3.One, Quaternion.Identity);
        Near.Equal(Vector3.One, child.Position);
        // The rotation was set in world terms, so the parent's quarter turn must not show.
        Near.Equal(Vector3.Forward, child.Forward);
    }

    /// <summary>
    /// Three digits are each doubled, and a fourth pair is the alpha, here 00. Hue carries no
    /// alpha, so that is checked on the parsed colour.
    /// </summary>
    [Theory]
    [InlineData("#F80", "FF8800", 1)]
    [InlineData("#12ab3400", "12AB34", 0)]
    [InlineData("#7F3FC0", "7F3FC0", 1)]
    public void Colours_survive_text_and_hue(string text, string hex, float alpha)
    {
        Assert.True(Colour.TryParse(text, out var colour));
        var (hue, saturation, value) = colour.ToHsv();
        Assert.Equal((hex, alpha), (Colour.FromHsv(hue, saturation, value).ToHex(), colour.A));
    }
}

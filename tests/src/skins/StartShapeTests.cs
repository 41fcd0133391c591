/*
 * Checks how StartShape.Outline turns a skin's text of "x,y" lines into points, and that it falls
 * back to a circle when the text cannot be read.
 */
namespace Terraloop.Tests;

public sealed class StartShapeTests
{
    private const string Triangle = "128,0\n256,128\n128,256";

    [Theory]
    [InlineData(Triangle, false)]
    [InlineData(Triangle, true)]
    [InlineData(Triangle + "\n\n", false)]
    [InlineData("128.0, 0\r\n256,128\r\n128,256\r\n", false)]
    public void A_text_is_centred_scaled_and_reversed_when_asked(string text, bool reverse)
    {
        // The middle (128, 128) becomes the origin and 128 units become the scale of 2, so (256,
        // 128) gives (2, 0).
        Vector2[] expected = [new(0, -2), new(2, 0), new(0, 2)];
        var outline = StartShape.Outline(new Skin { shapeData = text, shapeScale = 2, shapeReverse = reverse });
        Assert.Equal(reverse ? expected.Reverse() : expected, outline);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1,2\n\n" + Triangle)]
    [InlineData(Triangle + "\n7")]
    [InlineData(Triangle + "\n7,x")]
    [InlineData(Triangle + "\n7,NaN")]
    public void An_unreadable_text_gives_the_circle_alone_running_anticlockwise_as_seen(string text)
    {
        var outline = StartShape.Outline(new Skin { shapeData = text, shapeScale = 3 });

        // 75 steps of 4.8 degrees, plus the first point again to close the circle. No readable
        // point of the text is kept.
        Assert.Equal(76, outline.Length);
        Assert.Equal(outline[0], outline[^1]);
        Assert.All(outline, point => Assert.Equal(3, point.Length(), 0.001f));
        Assert.All(outline.Zip(outline.Skip(1), Vector2.Cross), turn => Assert.True(turn < 0));
    }
}

/*
 * Checks where elements end up on the screen, and how long their tweens and world canvases stay
 * alive or visible. Tests build a small tree on the canvas, let Measure or a frame lay it out, and
 * compare sizes or screen centres with sums done by hand. Screen positions are in pixels counted
 * from the bottom left.
 */
namespace Terraloop.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();
    private readonly Canvas _canvas = new SceneObject("Canvas").Add(new Canvas());

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// On 540 by 960 the centre is at 540 - 10 - 40 = 490 and 44 + 20 = 64. The second screen
    /// scales both by 450 / 540. The third scales by 720 / 960, and the column, 405 wide, is
    /// centred: 640 + 202.5 - 50 * 0.75 = 805.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 490, 64)]
    [InlineData(450, 1000, 408.33f, 53.33f)]
    [InlineData(1280, 720, 805, 48)]
    public void A_corner_of_the_column_stays_above_the_banner_on_any_screen(int width, int height, float x, float y)
    {
        var corner = new Element { Anchor = Anchor.BottomRight, X = -10, Size = new(80, 40) };
        _canvas.Add(new PortraitColumn { Children = [corner] });

        Display.Resize(width, height);
        SafeArea.BottomInset = 44;
        _run.Frame();

        AssertNear(new(x, y), corner.ScreenCentre);
    }

    [Fact]
    public void Stacks_fit_their_visible_children_and_share_out_what_is_left()
    {
        var wide = new Element { Anchor = Anchor.Across, Size = new(0, 20) };
        var row = new Row { Anchor = Anchor.Across, Spacing = 10, Children = [new() { Size = new(50, 30) }, wide] };
        var hidden = new Element { Size = new(900), Visible = false };
        var floating = new Element { Size = new(900), Floats = true };
        var grid = new Grid(2, new(100, 40)) { Children = [new(), new(), new()] };
        var stack = _canvas.Add(new Stack { Padding = 5, Spacing = 8, Children = [row, hidden, floating, grid] });

        // The grid is the widest child, 2 * 100, and the padding adds 10. The hidden and the
        // floating element add neither height nor spacing, and three cells in two columns take two
        // rows of 40.
        Assert.Equal(new Vector2(210, 5 + 30 + 8 + 80 + 5), stack.Measure());
        // The row is stretched to 200, and 50 for its neighbour and 10 for the spacing leave 140.
        Assert.Equal(new Vector2(140, 20), wide.Measure());
        // The stack is centred on (270, 480), so its inside begins at x = 170 and y = 421. The
        // third cell opens the lower row, with its centre 50 and 20 further on.
        AssertNear(new(220, 441), grid.Children[2].ScreenCentre);
    }

    [Fact]
    public void An_element_can_be_put_on_a_pixel_through_scaled_and_turned_parents()
    {
        Display.Resize(1280, 720);
        var marker = new Element { Anchor = Anchor.TopLeft, Pivot = new(0.5f), Size = new(10) };
        _canvas.Add(new Element { Size = new(200), Scale = 2, Rotation = 30, Children = [marker] });

        // PositionAt has to undo the scale of the canvas as well as the parent's scale and turn.
        // The pivot is in the middle of the marker, so its position and its centre are the same
        // point.
        marker.Position = marker.PositionAt(new(100, 650));

        AssertNear(new(100, 650), marker.ScreenCentre);
    }

    [Fact]
    public void Tweens_end_with_their_element_or_its_canvas()
    {
        var (first, second) = (_canvas.Add(new Element()), _canvas.Add(new Element()));
        var (inner, outer) = (first.Add(new Element()).FadeTo(0, 1), second.FadeTo(0, 1));

        first.Destroy();
        // The inner tween belongs to a child of the destroyed element, so destruction has to reach
        // down the tree.
        Assert.Equal((false, true), (inner.IsPlaying, outer.IsPlaying));

        _canvas.Object.Destroy();
        Assert.False(outer.IsPlaying);
    }

    [Fact]
    public void A_world_canvas_shrinks_with_distance_and_hides_behind_a_collider_or_the_camera()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true, FieldOfView = 90 });
        new SceneObject("Ball") { Transform = { Position = new(0, 0, 30) } }.Add(new SphereCollider(2));
        var sign = new SceneObject("Sign").Add(new WorldCanvas { UnitSize = 0.1f, HiddenBy = Layer.Default });
        var mark = sign.Add(new Element { Y = 10 });

        // The mark is 10 * 0.1 = 1 world unit up. At 90 degrees half the screen, 480 pixels, spans
        // as many units as the distance, so the mark is 48 pixels above the middle at 10 and 24 at
        // 20. At 40 the ball is in the way, and -10 is behind the camera.
        Assert.Equal([528, 504, null, null], ((float[])[10, 20, 40, -10]).Select(HeightAt));

        int? HeightAt(float distance)
        {
            sign.Transform.Position = new(0, 0, distance);
            _run.Frame();
            return mark.IsShown ? float.RoundToInt(mark.ScreenCentre.Y) : null;
        }
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");
}

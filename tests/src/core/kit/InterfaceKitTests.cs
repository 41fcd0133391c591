/*
 * Tests interface helpers on an engine without the game: count-down texts, canvas scaling,
 * adaptation to tall screens and the push button. xUnit creates the class anew for each test case,
 * so each one has its own run, disposed of at its end.
 */
namespace Terraloop.Tests;

public sealed class InterfaceKitTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Seconds are cut, not rounded: 59.9 gives 59, and 0.4 gives an empty text. 125 is 2 × 60 + 5,
    /// and the minutes vanish when they are zero.
    /// </summary>
    [Theory]
    [InlineData(125, "2 : 05")]
    [InlineData(600, "10 : 00")]
    [InlineData(7, "07")]
    [InlineData(59.9f, "59")]
    [InlineData(0.4f, "")]
    public void A_count_down_drops_what_is_zero(float seconds, string text) =>
        Assert.Equal(text, UIUtils.GetCountDownText(seconds));

    /// <summary>
    /// The numbers fit a square view of 540 on a screen of 540 by 960: the height gives 540 / 960 =
    /// 0.5625 and the width 1. Half-way between them is the geometric mean, √0.5625 = 0.75, not the
    /// average 0.78.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatch.Expand, 0.5625f)]
    [InlineData(ScreenMatch.Shrink, 1)]
    [InlineData(ScreenMatch.WidthOrHeight, 0.75f)]
    public void A_canvas_follows_its_letterboxed_camera(ScreenMatch match, float factor)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var canvas = new SceneObject("Canvas").Add(new Canvas { Camera = camera });
        canvas.Object.Add(new CameraCanvasScaler { Match = match, MatchHeight = 0.5f });

        UIUtils.ForceRatio([camera], 1, 1);

        Assert.Equal(factor, canvas.ScaleFactor, 0.001);
        // The canvas begins below the upper bar, (960 - 540) / 2 = 210.
        Assert.Equal(210, canvas.Root.ToScreen(Vector2.Zero).Y, 0.001);
    }

    [Theory]
    [InlineData(540, 960, 1, 0)]
    [InlineData(450, 1000, 0.9f, 20)]
    public void Only_a_tall_screen_is_adapted(int width, int height, float scale, float notch)
    {
        Display.Resize(width, height);
        var (holder, content) = (new SceneObject("Camera"), new Element());
        holder.Add(new Camera { IsMain = true });
        // One script of each type works on the same element, so the scale and the top margin can
        // be checked together.
        foreach (var type in Enum.GetValues<IPhoneXScript.Type>())
            holder.Add(new IPhoneXScript { type = type, canvasContent = [content] });

        _run.Frame();

        Assert.Equal((scale, notch), (content.Scale, content.Margin.Top));
    }

    [Fact]
    public void A_push_button_is_down_while_it_is_held()
    {
        var (face, shadow) = (new Panel(), new Panel());
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        var button = canvas.Add(new Button { Size = new(100), Children = [shadow, face] });
        var parts = new PushButton.References { buttonTransform = face, shadowImage = shadow };
        canvas.Object.Add(new PushButton(button) { references = parts });
        _run.Frame();

        _run.Press(button.ScreenCentre);
        Assert.Equal((9, false), (face.Y, shadow.Visible));

        _run.Release();
        Assert.Equal((16, true), (face.Y, shadow.Visible));
    }
}

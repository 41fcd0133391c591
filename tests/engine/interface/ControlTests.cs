/*
 * Drives buttons, lists, fields and the joystick with simulated fingers, wheel and keys, and
 * checks what they report. Each test adds controls to one canvas, in most cases runs a frame so
 * that they are laid out, and then sends input through _run. Clicks are counted in _clicks,
 * whether they come from a control or from an object in the scene.
 */
namespace Terraloop.Tests;

public sealed class ControlTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly HeadlessRun _run = HeadlessRun.OfEngine();
    private readonly Canvas _canvas = new SceneObject("Canvas").Add(new Canvas());
    private int _clicks;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("let go outside", 0)]
    [InlineData("switched off while held", 0)]
    [InlineData("hidden while held", 0)]
    [InlineData("transparent", 0)]
    [InlineData("covered by a canvas in front", 0)]
    [InlineData("over a canvas made later", 1)]
    [InlineData("clipped away", 0)]
    public void A_button_is_clicked_only_by_a_whole_press_that_reaches_it(string how, int clicks)
    {
        var button = new ChunkyButton("Go") { Clicked = () => _clicks++ };
        // The frame is 10 wide and 50 to the side, so it does not cover the middle, but the wider
        // button inside it does. Clipping to the frame therefore takes away the part that is
        // pressed.
        var frame = _canvas.Add(new Element { Size = new(10), X = 50, Children = [button] });
        (frame.Alpha, frame.Clips) = (how == "transparent" ? 0 : 1, how == "clipped away");
        var order = how == "covered by a canvas in front" ? 1 : -1;
        // The scrim lies in front in one case and behind in the others, and "plain" hides it.
        // Although its canvas is made later, the sort order alone must decide who gets the press.
        new SceneObject("Other").Add(new Canvas { SortOrder = order }).Add(new Scrim { Visible = how != "plain" });
        _run.Frame();

        _run.Press(Middle);
        (button.Interactable, frame.Visible) = (how != "switched off while held", how != "hidden while held");
        _run.MoveTo(how == "let go outside" ? Vector2.Zero : Middle);
        _run.Release();

        // The button must also stop looking pressed when the press ends without a click.
        Assert.Equal((clicks, false), (_clicks, button.IsPressed));
    }

    [Fact]
    public void A_press_on_the_interface_does_not_reach_the_scene()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true });
        var ball = new SceneObject("Ball") { Transform = { Position = new(0, 0, 10) } };
        ball.Add(new SphereCollider(3));
        ball.Add(new Clickable(() => _clicks++));
        var toggle = _canvas.Add(new Toggle());
        _run.Frame();

        _run.Click(toggle);
        Assert.Equal((0, true), (_clicks, toggle.IsOn));

        // This point is beside the toggle but still over the ball, so the same ball now gets its
        // click.
        _run.Click(Middle + new Vector2(0, 60));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_drag_scrolls_a_list_instead_of_clicking_and_the_list_keeps_within_its_ends()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => new Button { Size = new(200, 100), Clicked = () => _clicks++ });
        var view = _canvas.Add(new ScrollView(new Stack { Children = [.. rows] }) { Size = new(200, 300) });
        _run.Frame();

        _run.Press(Middle);
        _run.MoveTo(Middle + new Vector2(0, 15));
        _run.MoveTo(Middle + new Vector2(0, 45));
        // The first 15 turn the press into a drag and do not scroll, so 45 - 15 = 30 is left.
        Assert.Equal(30, view.Offset, 0.01);
        _run.Release();
        _run.Seconds(2);
        Assert.Equal(0, _clicks);
        // The list glides on after the release, past the 30 it was dragged. Ten rows of 100 in a
        // view of 300 leave 700 as the furthest offset.
        Assert.InRange(view.Offset, 60, 700);

        _run.Send(new InputEvent.Wheel(-50));
        Assert.Equal(700, view.Offset);

        // The row spans 300 to 400, and an offset of 200 puts its middle at 350 into the middle of
        // the view, 200 + 150.
        view.Offset = view.GetSnapToPositionToBringChildIntoView(view.Content.Children[3]).Y;
        Assert.Equal(200, view.Offset, 0.01);
        _run.Click(view.Content.Children[3]);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_length_and_only_while_it_has_the_keys()
    {
        List<string> changes = [];
        var field = _canvas.Add(new TextField { Text = "a", MaxLength = 5, Changed = changes.Add });
        // The field has not been clicked yet, so it gets no keys.
        _run.Type("unheard");

        _run.Click(field);
        _run.Type("😀星");
        _run.Press(Key.Left);
        // The caret stands between the two typed characters. The one before it takes two UTF-16
        // units, and both must go at once.
        _run.Press(Key.Backspace);
        _run.Device.Clipboard = "1\r\n2345";
        // The line break is dropped, and "a星" leaves room for three more characters, so 1, 2 and 3
        // go in. The field is then full, and the typing that follows changes nothing.
        _run.Press(Key.Paste);
        _run.Type("full");
        _run.Press(Key.Home);
        // At the start there is nothing to remove backwards, so no change is reported. Delete then
        // takes the "a".
        _run.Press(Key.Backspace);
        _run.Press(Key.Delete);
        _run.Press(Key.Enter);
        _run.Type("unheard");

        Assert.Equal(["a😀星", "a星", "a123星", "123星"], changes);
    }

    [Fact]
    public void The_joystick_takes_up_a_held_finger_and_its_base_follows_a_long_drag()
    {
        // The finger is down before the joystick exists, so the joystick has to find it without
        // seeing the press.
        _run.Press(Middle);
        var joystick = _canvas.Add(new Joystick());
        _run.Frames(2);
        Assert.Equal(Vector2.Zero, joystick.Direction);

        _run.MoveTo(Middle + new Vector2(250, 0));
        Assert.Equal(Vector2.UnitX, joystick.Direction);

        _run.MoveTo(Middle + new Vector2(150, 0));
        // The finger is still right of where it went down. It points left only because the base
        // was pulled along by the longer drag.
        Assert.Equal(-Vector2.UnitX, joystick.Direction);

        _run.Release();
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    private sealed class Clickable(Action clicked) : Behaviour
    {
        protected internal override void OnClick() => clicked();
    }
}

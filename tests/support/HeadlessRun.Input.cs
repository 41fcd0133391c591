namespace Terraloop.Support;

/// <summary>Scripted input. Positions are pixels from the lower left.</summary>
public sealed partial class HeadlessRun
{
    public void Press(Vector2 position) =>
        Send(new InputEvent.PointerMoved(position), new InputEvent.PointerButton(true));

    public void MoveTo(Vector2 position) => Send(new InputEvent.PointerMoved(position));

    public void Release() => Send(new InputEvent.PointerButton(false));

    public void Click(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Press(Key key) => Send(new InputEvent.KeyPressed(key));

    /// <summary>Posts events and runs the frame that sees them.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var each in events)
            Input.Post(each);
        Frame();
    }
}

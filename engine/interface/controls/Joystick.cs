namespace Enlo;

/// <summary>
/// A stick that appears wherever its rectangle is pressed. Its base is pulled along behind the pointer, so that turning
/// round never takes a longer drag than the base is wide.
/// </summary>
public sealed class Joystick : Control
{
    private const float Reach = 44;

    /// <summary>A drag shorter than this is a tremble, and gives no direction.</summary>
    private const float DeadZone = 4;

    private readonly Panel _base;
    private readonly Panel _knob;

    public Joystick()
    {
        Anchor = Anchor.Fill;
        _base = Add(new Panel
        {
            Visible = false,
            Anchor = Anchor.BottomLeft,
            Pivot = new Vector2(0.5f),
            Size = new Vector2(124),
            Radius = Panel.Round,
            Colour = Theme.Ink.WithAlpha(0.2f),
            BorderWidth = 3,
            BorderColour = Colour.White.WithAlpha(0.5f),
        });
        _knob = _base.Add(new Panel
        {
            Size = new Vector2(54),
            Radius = Panel.Round,
            BorderWidth = 2,
            BorderColour = Theme.Mist,
        });
    }

    /// <summary>From the base to the knob, y up, at most 1 long; zero while the stick is at rest.</summary>
    public Vector2 Direction => _knob.Position.Length() > DeadZone ? _knob.Position / Reach : Vector2.Zero;

    protected internal override void OnPress() =>
        (_base.Visible, _base.Position) = (true, FromScreen(Input.PointerPosition));

    protected internal override void OnHold()
    {
        var pointer = FromScreen(Input.PointerPosition);
        var pull = pointer - _base.Position;
        _knob.Position = pull.Length() > Reach ? pull.Normalised * Reach : pull;
        _base.Position = pointer - _knob.Position;
    }

    protected internal override void OnRelease() => (_base.Visible, _knob.Position) = (false, Vector2.Zero);
}

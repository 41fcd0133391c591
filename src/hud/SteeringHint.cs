/// <summary>A hand that shows how to steer. It fades once the player does, or after a few seconds.</summary>
public sealed class SteeringHint : Stack
{
    private const float ShownSeconds = 4;
    private const float FadeSeconds = 0.3f;
    private const float RadiansPerSecond = 3;

    private static readonly Vector2 Sweep = new(56, 14);

    private readonly Joystick _joystick;
    private readonly Image _hand = new("hand", 72);
    private float _age;
    private bool _isFading;

    public SteeringHint(Joystick joystick)
    {
        _joystick = joystick;
        (Anchor, Y, Spacing) = (Anchor.Bottom, 170, 20);
        AddAll(_hand, new Badge("_DRAG_TO_STEER") { Colour = Theme.Well, Label = { Colour = Colour.White } });
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        // The flag only ever turns on, so letting go of the stick does not bring the hand back.
        _isFading |= _age > ShownSeconds || _joystick.Direction != Vector2.Zero;
        // Moves by a share of the frame time, so a full fade takes 0.3 seconds at any frame rate.
        if (_isFading)
            Alpha = float.MoveTowards(Alpha, 0, Time.Delta / FadeSeconds);

        var angle = _age * RadiansPerSecond;
        // The height swings twice for each swing sideways, which draws a flat figure of eight, 56
        // units to either side and 14 up and down. One round takes 2π / 3, about 2.1 seconds.
        _hand.Position = Sweep * new Vector2(MathF.Sin(angle), MathF.Sin(2 * angle));
    }
}

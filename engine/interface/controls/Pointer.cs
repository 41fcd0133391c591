namespace Enlo;

/// <summary>Hands the pointer to the controls. The one that is pressed keeps it until it is let go.</summary>
internal static class Pointer
{
    /// <summary>Canvas units that a press may stray before a scroll view takes it for a drag.</summary>
    private const float DragThreshold = 10;

    private static Vector2 _pressedAt;

    public static Control? Pressed { get; private set; }

    /// <summary>The control that was pressed last, which the keys go to.</summary>
    public static Control? Focus { get; set; }

    /// <summary>Whether the latest press landed on the interface, and so is not for the scene behind it.</summary>
    public static bool IsTaken { get; private set; }

    private static Element? Hovered => Canvases.HitTest(Input.PointerPosition);

    public static void Reset() => (Pressed, Focus, IsTaken) = (null, null, false);

    public static void Route()
    {
        if (Pressed is { } lost && !IsUsable(lost))
            Release();
        if (Focus is { } unfocused && !IsUsable(unfocused))
            Focus = null;

        if (Input.PointerPressed)
            Begin();
        else if (Input.PointerReleased)
            End();
        else if (Input.PointerHeld)
            Continue();

        if (Input.WheelNotches != 0)
            Hovered?.GetAbove<ScrollView>()?.Turn(Input.WheelNotches);
        (Focus as TextField)?.ReadKeys();
    }

    private static bool IsUsable(Control control) => control is { Interactable: true, IsShown: true };

    private static void Begin()
    {
        var hit = Hovered;
        (IsTaken, _pressedAt) = (hit is not null, Input.PointerPosition);
        var control = hit?.GetAbove<Control>();
        Press(control is { Interactable: true } ? control : hit?.GetAbove<ScrollView>());
    }

    private static void Continue()
    {
        var strayed = Vector2.Distance(Input.PointerPosition, _pressedAt) > DragThreshold * CanvasScaler.StandardFactor;
        if (strayed && Pressed?.GetAbove<ScrollView>() is { IsPressed: false, CanScroll: true } view)
        {
            Release();
            Press(view);
        }

        // A finger that came down before the joystick was there steers as soon as it is.
        if (Pressed is null && Hovered is Joystick { Interactable: true } joystick)
            Press(joystick);

        Pressed?.OnHold();
    }

    private static void End()
    {
        if (Pressed is not { } control)
            return;

        var isOver = Hovered?.GetAbove<Control>() == control;
        Release();
        if (isOver)
            control.OnClick();
    }

    private static void Press(Control? control)
    {
        Pressed = Focus = control;
        control?.OnPress();
    }

    private static void Release()
    {
        var control = Pressed;
        Pressed = null;
        control?.OnRelease();
    }
}

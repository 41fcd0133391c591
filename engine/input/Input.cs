namespace Enlo;

/// <summary>The state of pointer and keys in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static Key? _pressedKey;

    /// <summary>In pixels from the lower left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static float WheelNotches { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>The key went down in this frame.</summary>
    public static bool KeyPressed(Key key) => _pressedKey == key;

    /// <summary>For the host: queues an event for the coming frames.</summary>
    public static void Post(InputEvent happened) => Pending.Enqueue(happened);

    internal static void Reset()
    {
        Pending.Clear();
        PointerPosition = default;
        PointerHeld = false;
        BeginFrame();
    }

    internal static void BeginFrame()
    {
        (PointerPressed, PointerReleased, WheelNotches, TypedText, _pressedKey) = (false, false, 0, "", null);
        while (Pending.TryPeek(out var next) && FitsThisFrame(next))
            Apply(Pending.Dequeue());
    }

    /// <summary>
    /// What would hide or reorder an event of this frame waits for the next, so that the quickest click is still seen
    /// where it was made, and keys stay in order with typed text.
    /// </summary>
    private static bool FitsThisFrame(InputEvent next) => next switch
    {
        InputEvent.PointerMoved or InputEvent.PointerButton => !PointerPressed && !PointerReleased,
        InputEvent.KeyPressed => _pressedKey is null && TypedText.Length == 0,
        InputEvent.Typed => _pressedKey is null,
        _ => true,
    };

    private static void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case InputEvent.PointerMoved moved:
                PointerPosition = moved.Position;
                break;
            case InputEvent.PointerButton button when button.IsDown != PointerHeld:
                (PointerHeld, PointerPressed, PointerReleased) = (button.IsDown, button.IsDown, !button.IsDown);
                break;
            case InputEvent.Wheel wheel:
                WheelNotches += wheel.Notches;
                break;
            case InputEvent.KeyPressed pressed:
                _pressedKey = pressed.Key;
                break;
            case InputEvent.Typed typed:
                TypedText += typed.Text;
                break;
        }
    }
}

namespace Enlo;

/// <summary>Something that the player did, as the host reports it. Positions are pixels from the lower left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerButton(bool IsDown) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;
}

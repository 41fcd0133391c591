namespace Enlo;

/// <summary>The keys that anything listens for. Typed text arrives apart, as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    F,
    H,
    M,
    R,
    S,
    Space,
    F12,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>The system's shortcut for pasting.</summary>
    Paste,
}

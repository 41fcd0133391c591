namespace Enlo;

/// <summary>How a canvas meets a screen of another shape than its reference size.</summary>
public enum ScreenMatch
{
    WidthOrHeight,

    /// <summary>The canvas is at least the reference size.</summary>
    Expand,

    /// <summary>The canvas is at most the reference size.</summary>
    Shrink,
}

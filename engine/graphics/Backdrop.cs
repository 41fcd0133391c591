namespace Enlo;

/// <summary>What lies behind the things that a camera draws.</summary>
public enum Backdrop
{
    /// <summary>The starry sky, in the colours of <see cref="Lighting"/>.</summary>
    Sky,

    /// <summary>
    /// Nothing: a render texture stays transparent, and on the screen what earlier cameras drew stays.
    /// </summary>
    None,
}

namespace Enlo;

/// <summary>Dims everything behind a popup and keeps the pointer from it.</summary>
public sealed class Scrim : Panel
{
    public Scrim() => (Anchor, Colour, BlocksPointer) = (Anchor.Fill, Theme.Well, true);
}

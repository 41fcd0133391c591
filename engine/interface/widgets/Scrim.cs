namespace Enlo;

/// <summary>Dims everything behind a popup and keeps the pointer from it.</summary>
public sealed class Scrim : Panel
{
    public static readonly Colour Dusk = Colour.Hex(0x150E58).WithAlpha(0.76f);

    public Scrim() => (Anchor, Colour, BlocksPointer) = (Anchor.Fill, Dusk, true);
}

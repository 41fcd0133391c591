namespace Enlo;

/// <summary>The colours and text styles of every screen.</summary>
public static class Theme
{
    public const float CornerRadius = 28;

    /// <summary>Deep space; also text on light ground.</summary>
    public static Colour Ink { get; } = Colour.Hex(0x1B1845);

    /// <summary>Cards and sheets.</summary>
    public static Colour Night { get; } = Colour.Hex(0x322C6E);

    /// <summary>Quiet controls on a card.</summary>
    public static Colour Slate { get; } = Colour.Hex(0x5A539E);

    /// <summary>Text of the second rank.</summary>
    public static Colour Mist { get; } = Colour.Hex(0xC4C1E6);

    public static Colour Green { get; } = Colour.Hex(0x8FD41F);

    public static Colour Gold { get; } = Colour.Hex(0xFFC53D);

    public static Colour Coral { get; } = Colour.Hex(0xFF6B5E);

    public static Colour Violet { get; } = Colour.Hex(0x9B7BFF);

    public static Colour Sky { get; } = Colour.Hex(0x3DB5FF);

    /// <summary>A dark well that is readable over both space and a pale planet.</summary>
    public static Colour Well { get; } = Colour.Hex(0x14123A).WithAlpha(0.72f);

    /// <summary>The faint edge that sets a dark plate off from space.</summary>
    public static Colour Rim { get; } = Colour.White.WithAlpha(0.14f);

    public static Colour TextShadow { get; } = Ink.WithAlpha(0.35f);

    public static TextStyle Title { get; } = new(58, Colour.White) { Shadow = TextShadow };

    public static TextStyle Headline { get; } = new(38, Colour.White) { Shadow = TextShadow };

    public static TextStyle Body { get; } = new(24, Colour.White);

    public static TextStyle Caption { get; } = new(18, Mist);

    /// <summary>For text that lies straight over the scene.</summary>
    public static TextStyle Outlined { get; } = new(22, Colour.White) { Outline = Ink };

    /// <summary>Text of any colour that stays readable on any ground: dark within white, or light within ink.</summary>
    public static TextStyle OutlinedIn(Colour colour) =>
        Outlined with { Colour = colour, Outline = IsDark(colour) ? Colour.White : Ink };

    /// <summary>Text on a plate of any colour: light text is edged with the plate's dark shade.</summary>
    public static TextStyle OnPlate(Colour colour, Colour shade) =>
        Outlined with { Colour = colour, Outline = IsDark(colour) ? Colour.Clear : shade };

    /// <summary>The darker side of something of a colour, as the lip of a button.</summary>
    public static Colour Shade(Colour colour) => Colour.Lerp(colour, Ink.WithAlpha(colour.A), 0.3f);

    private static bool IsDark(Colour colour) => colour.ToHsv().Value < 0.6f;
}

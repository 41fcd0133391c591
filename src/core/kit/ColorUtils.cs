public static class ColorUtils
{
    public static Colour HexToColor(uint hexVal, float alpha) => Colour.Hex(hexVal).WithAlpha(alpha);

    /// <summary>Reads a hexadecimal colour with or without its "#"; white when it is none.</summary>
    public static Colour HexToColor(string color) =>
        Colour.TryParse(color.StartsWith('#') ? color : $"#{color}", out var parsed) ? parsed : Colour.White;

    public static string ColorToHex(Colour color) => color.ToHex();

    public static Colour SetAlpha(Colour color, float alpha) => color.WithAlpha(alpha);

    public static Colour SetAlpha(Colour color, int alpha) => color.WithAlpha(alpha / 255f);

    /// <summary>Colours one renderer without touching the material that it may share.</summary>
    public static void SetPropertyBlockColor(MeshRenderer rend, Colour c) =>
        (rend.Overrides ??= new MaterialProperties()).Colours[MaterialProperties.MainColour] = c;

    public static void ClearPropertyBlock(MeshRenderer rend) => rend.Overrides?.Clear();

    /// <summary>
    /// The colour with <paramref name="darkValue"/> added to its brightness, so a negative one darkens.
    /// </summary>
    public static Colour GetShadowColor(Colour color, float darkValue)
    {
        var (hue, saturation, value) = color.ToHsv();
        return Colour.FromHsv(hue, saturation, value + darkValue);
    }

    public static Colour GetLightColor(Colour color, float saturationValue) =>
        Colour.FromHsv(color.ToHsv().Hue, saturationValue, 1);
}

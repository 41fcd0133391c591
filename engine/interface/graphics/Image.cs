namespace Enlo;

/// <summary>Shows an icon, as large as fits and tinted by the colour, or a camera's picture, stretched.</summary>
public sealed class Image : Graphic, IFilled
{
    public Image()
    {
    }

    public Image(string icon, float size) => (Icon, Size) = (Icons.Named(icon), new Vector2(size));

    public Icon? Icon { get; set; }

    public RenderTexture? Texture { get; set; }

    /// <summary>Rounds the corners of a <see cref="Texture"/>.</summary>
    public float Radius { get; set; }

    /// <summary>How much of the image shows, from the bottom up.</summary>
    public float Fill
    {
        get;
        set => field = float.Clamp01(value);
    } = 1;
}

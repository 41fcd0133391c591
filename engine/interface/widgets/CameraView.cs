namespace Enlo;

/// <summary>Shows what a camera draws, and keeps the texture as large as it comes out on the screen.</summary>
public sealed class CameraView : Element
{
    private readonly RenderTexture _texture;
    private readonly Image _image;

    public CameraView(RenderTexture texture) =>
        (_texture, _image) = (texture, Add(new Image { Anchor = Anchor.Fill, Texture = texture }));

    public float Radius
    {
        get => _image.Radius;
        set => _image.Radius = value;
    }

    protected override void OnFrame()
    {
        var pixels = Vector2.Max(Extent * (Canvas?.ScaleFactor ?? 1), Vector2.One);
        (_texture.Width, _texture.Height) = (float.RoundToInt(pixels.X), float.RoundToInt(pixels.Y));
    }
}

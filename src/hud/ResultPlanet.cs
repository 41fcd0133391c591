/// <summary>The turning planet of the result, where the main camera's last move leaves the real one.</summary>
public sealed class ResultPlanet : Element
{
    private const float CentreHeight = 0.76f;

    /// <summary>The most of the screen's width and of its height that the picture takes.</summary>
    private static readonly Vector2 Share = new(0.92f, 0.46f);

    private readonly CameraView _view;

    public ResultPlanet(RenderTexture texture)
    {
        Anchor = Anchor.Fill;
        Sky = Add(new Starfield { Colour = Colour.Hex(0x0E0C26), BottomColour = Colour.Hex(0x33215C), Alpha = 0.9f });
        _view = Add(new CameraView(texture) { Anchor = Anchor.At(0.5f, CentreHeight), Pivot = new Vector2(0.5f) });
    }

    /// <summary>Lies over a dark veil, which alone would turn a pale planet behind it a dull grey.</summary>
    public Starfield Sky { get; }

    protected override void OnFrame() => _view.Size = new Vector2(MathF.Min(Extent.X * Share.X, Extent.Y * Share.Y));
}

/// <summary>
/// The turning planet of the result, against a sky of its own. That tints the veil beneath it, which alone would turn
/// the scene a dull grey.
/// </summary>
public sealed class ResultPlanet : Element
{
    private const float RaysReach = 1.5f;
    private const float RaysDegreesPerSecond = -10;

    /// <summary>The most of the screen's width and of its height that the picture takes.</summary>
    private static readonly Vector2 Share = new(0.92f, 0.46f);

    private readonly Starfield _sky = new() { Colour = Colour.Hex(0x0E0C26), BottomColour = Colour.Hex(0x33215C) };
    private readonly Element _picture =
        new() { Anchor = Anchor.At(0.5f, CameraManager.ResultHeight), Pivot = new(0.5f) };
    private readonly Image _rays = new("sunburst", 0) { Colour = Theme.Gold.WithAlpha(0.45f), Visible = false };

    public ResultPlanet(RenderTexture texture)
    {
        (Anchor, _sky.Alpha) = (Anchor.Fill, 0.92f);
        _picture.AddAll(_rays, new CameraView(texture) { Anchor = Anchor.Fill });
        AddAll(_sky, _picture);
    }

    /// <summary>Turns night into day.</summary>
    public void Celebrate() =>
        (_sky.Colour, _sky.BottomColour, _rays.Visible) = (Colour.Hex(0xFFF8E1), Colour.Hex(0xCDBEFF), true);

    protected override void OnFrame()
    {
        _picture.Size = new Vector2(MathF.Min(Extent.X * Share.X, Extent.Y * Share.Y));
        _rays.Size = _picture.Size * RaysReach;
        _rays.Rotation += RaysDegreesPerSecond * Time.Delta;
    }
}

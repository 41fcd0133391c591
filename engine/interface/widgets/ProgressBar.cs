namespace Enlo;

/// <summary>A pill that grows in a dark track, with a darker underside and room for a text on top.</summary>
public sealed class ProgressBar : Element, IFilled
{
    private const float InsetShare = 0.1f;
    private const float UndersideShare = 0.12f;

    public ProgressBar()
    {
        Size = new Vector2(240, 36);
        Track = Add(new Panel { Anchor = Anchor.Fill, Radius = Panel.Round, Colour = Theme.Well });
        (Track.BorderWidth, Track.BorderColour) = (1.5f, Theme.Rim);
        Shadow = Add(new Panel { Anchor = Anchor.Left, Radius = Panel.Round });
        Light = Shadow.Add(new Panel { Anchor = Anchor.Fill, Radius = Panel.Round });
        Label = Add(new Label { Anchor = Anchor.Fill, Margin = new Insets(12, 4), Style = Theme.Outlined });
        Colour = Theme.Gold;
    }

    public Panel Track { get; }

    public Panel Shadow { get; }

    public Panel Light { get; }

    public Label Label { get; }

    /// <summary>Setting it gives the underside a shade to match.</summary>
    public Colour Colour
    {
        get => Light.Colour;
        set => (Light.Colour, Shadow.Colour) = (value, Theme.Shade(value));
    }

    public float Fill
    {
        get;
        set => field = float.Clamp01(value);
    }

    protected override void OnFrame()
    {
        var inset = Extent.Y * InsetShare;
        var room = Extent - new Vector2(2 * inset);

        // The least amount is a whole disc, since anything narrower would not follow the track's round end.
        Shadow.Visible = Fill > 0;
        Shadow.Size = room with { X = float.Lerp(room.Y, room.X, Fill) };
        Shadow.X = inset;
        Light.Margin = new Insets(0, 0, 0, Extent.Y * UndersideShare);
    }
}

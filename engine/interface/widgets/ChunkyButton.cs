namespace Enlo;

/// <summary>A glossy button that stands on a darker lip and sinks into it when pressed.</summary>
public class ChunkyButton : Button
{
    private const float LipShare = 0.11f;
    private const float RadiusShare = 0.32f;
    private const float SinksPerSecond = 20;

    private readonly Panel _lip;
    private readonly Panel _gloss;
    private readonly Image _icon;
    private float _sunk;

    /// <param name="key">A text key, or a text that needs no translation.</param>
    /// <param name="icon">Stands before the text.</param>
    public ChunkyButton(string key = "", string? icon = null)
    {
        Size = new Vector2(330, 88);
        _lip = Add(new Panel { Anchor = Anchor.Fill });
        Face = Add(new Panel { Anchor = Anchor.Fill });
        _gloss = Face.Add(new Panel { Anchor = Anchor.AcrossTop, Radius = Panel.Round, Alpha = 0.22f });
        _icon = new Image { Icon = icon is null ? null : Icons.Named(icon), Visible = icon is not null };
        Label = new Label(key) { Style = Theme.Headline };
        Face.Add(new Row { Spacing = 10, Children = [_icon, Label] });
    }

    /// <summary>The part that sinks; what is added to it sinks too.</summary>
    public Panel Face { get; }

    /// <summary>Never larger than suits the button's height.</summary>
    public Label Label { get; }

    public Colour Colour { get; set; } = Theme.Green;

    /// <summary>A shade of <see cref="Colour"/> unless set.</summary>
    public Colour? LipColour { get; set; }

    protected override void OnFrame()
    {
        var (lip, radius) = (Extent.Y * LipShare, Extent.Y * RadiusShare);
        _sunk = float.MoveTowards(_sunk, IsPressed ? 0.8f : 0, SinksPerSecond * Time.UnscaledDelta);
        (_lip.Colour, _lip.Radius, _lip.Margin) = (LipColour ?? Theme.Shade(Colour), radius, new Insets(0, lip, 0, 0));
        (Face.Colour, Face.Radius, Face.Margin) = (Colour, radius, new Insets(0, 0, 0, lip));
        Face.Y = -lip * _sunk;
        _gloss.Margin = new Insets(radius * 0.55f, lip * 0.7f, radius * 0.55f, 0);
        _gloss.Size = new Vector2(0, lip * 1.6f);

        _icon.Size = new Vector2(Extent.Y * 0.5f);
        Label.Visible = Label.Text.Length > 0;
        Label.Size = new Vector2(0, Extent.Y * 0.44f);
        Label.MaxWidth = Extent.X - 1.4f * radius - (_icon.Visible ? _icon.Size.X + 10 : 0);
    }
}

/// <summary>Presents a newly unlocked skin on turning rays, over a button that collects it.</summary>
public sealed class UnlockCard : Card
{
    private const float IconSide = 170;

    private static readonly Colour CollectLight = Colour.Hex(0xA3DD1E), CollectShadow = Colour.Hex(0x6FB92A);

    private readonly Label _title = new() { Style = Theme.Headline, Wraps = true, Anchor = Anchor.Across };
    private readonly Image _icon = new() { Size = new Vector2(IconSide) };
    private readonly Image _iconShadow = new() { Size = new Vector2(IconSide), Y = -11 };

    public UnlockCard()
    {
        (Size, BottomColour, Spacing) = (new Vector2(440, 0), Theme.Ink, 12);
        Add(_title);
        Add(new Element { Size = new Vector2(310), Children = [new Radiance(), _iconShadow, _icon] });
        Add(Collect);
    }

    public ChunkyButton Collect { get; } = new("_TAKE_SKIN");

    public void ShowColour(Icon? icon)
    {
        _title.Key = "_NEW_SKIN_UNLOCKED";
        (_icon.Icon, _icon.Colour, _iconShadow.Visible) = (icon, Colour.White, false);
        (Collect.Colour, Collect.LipColour) = (CollectLight, CollectShadow);
    }

    /// <summary>A start shape is shown as the land of the colour that the player wears.</summary>
    public void ShowShape(Icon? icon, Skin worn)
    {
        _title.Key = "_NEW_ZONE_UNLOCKED";
        (_icon.Icon, _icon.Colour) = (icon, worn.MainColor);
        (_iconShadow.Icon, _iconShadow.Colour, _iconShadow.Visible) = (icon, worn.ShadowColor, true);
        (Collect.Colour, Collect.LipColour) = (worn.MainColor, worn.ShadowColor);
    }
}

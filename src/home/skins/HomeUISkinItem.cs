using System.Diagnostics.CodeAnalysis;

/// <summary>A tile of the skins screen, showing a colour's character or a start shape.</summary>
public sealed class HomeUISkinItem : Button
{
    public static readonly Colour Tile = Colour.Hex(0xDDDFFB);

    private const float Radius = 24, IconSide = 80;

    private static readonly Colour LockedTile = Colour.Hex(0xC3C2E2);

    private readonly HomeUISkins _panel;
    private readonly Panel _background = new() { Anchor = Anchor.Fill, Radius = Radius };
    private readonly Panel _highlight = new() { Anchor = Anchor.Fill, Radius = Radius, BorderWidth = 5 };
    private readonly Image _image = new() { Size = new(IconSide) }, _thickness = new() { Size = new(IconSide), Y = -6 };
    private readonly Panel _selectedObject = Mark("check", Theme.Green), _lockedObject = Mark("lock", Theme.Night);

    public HomeUISkinItem(HomeUISkins panel, Skin skin)
    {
        (_panel, Name, Anchor, Clicked) = (panel, skin.id, Anchor.Fill, Button_OnHighlightSkin);
        AddAll(_background, _highlight, _thickness, _image, _selectedObject, _lockedObject);
        SetSkin(skin);
    }

    public Skin CurrentSkin { get; private set; }

    [MemberNotNull(nameof(CurrentSkin))]
    public void SetSkin(Skin s)
    {
        CurrentSkin = s;
        (_image.Icon, _thickness.Icon) = (s.shapeIcon ?? s.skinIcon, s.shapeIcon);
        Refresh();

        var isWorn = s == SkinManager.Instance.MainPlayerColor;
        SetHightlighted(isWorn);
        SetSelected(isWorn);
    }

    public void Refresh()
    {
        _lockedObject.Visible = !SkinManager.Instance.IsSkinUnlock(CurrentSkin);
        _background.Colour = _lockedObject.Visible ? LockedTile : Tile;
    }

    public void SetHightlighted(bool isHighlighted) => _highlight.Visible = isHighlighted;

    public void SetSelected(bool isSelected) => _selectedObject.Visible = isSelected;

    public void SetHightlightColor(Colour colour) =>
        (_highlight.BorderColour, _highlight.Colour) = (colour, colour.WithAlpha(0.2f));

    /// <summary>Shows a start shape as the land of a colour.</summary>
    public void SetColor(Skin s) => (_image.Colour, _thickness.Colour) = (s.MainColor, s.ShadowColor);

    public void Button_OnHighlightSkin() => _panel.OnChangeCurrentSkin(CurrentSkin);

    protected override void OnFrame() => _image.Scale = _thickness.Scale = IsPressed ? 0.92f : 1;

    private static Panel Mark(string icon, Colour colour) => new()
    {
        Anchor = Anchor.BottomRight,
        Position = new Vector2(2, -2),
        Size = new Vector2(36),
        Radius = Panel.Round,
        Colour = colour,
        BorderWidth = 2.5f,
        Children = [new Image(icon, 18)],
    };
}

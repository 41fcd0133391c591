/// <summary>One of the two tabs of the skins screen.</summary>
public sealed class SkinTab : Button
{
    private readonly Panel _background = new() { Anchor = Anchor.Fill, Radius = Panel.Round };
    private readonly Label _label;

    public SkinTab(string key)
    {
        Size = new Vector2(236, 48);
        _label = new Label(key) { Anchor = Anchor.Fill, Margin = new Insets(18, 4), FontSize = 22 };
        AddAll(_background, _label);
    }

    /// <summary>
    /// A tab does not know its neighbour, so whoever selects one must also deselect the other.
    /// </summary>
    public bool IsSelected { get; set; }

    /// <summary>
    /// Colours are read anew from the flag in each frame, which is why setting IsSelected needs no
    /// further call.
    /// </summary>
    protected override void OnFrame() => (_background.Colour, _label.Colour) =
        IsSelected ? (Theme.Night, Colour.White) : (HomeUISkinItem.Tile, Theme.Slate);
}

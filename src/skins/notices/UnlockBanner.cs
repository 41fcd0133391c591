/// <summary>A strip at the top of the screen with a skin's icon and what earned it. It starts hidden.</summary>
public abstract class UnlockBanner : Row
{
    private readonly Image _icon = new() { Anchor = Anchor.Fill, Margin = 7 };
    private readonly Label _condition = new() { FontSize = 20, Wraps = true, Align = TextAlign.Left };

    protected UnlockBanner()
    {
        (Anchor, Size, Visible) = (Anchor.Top, new Vector2(480, 100), false);
        (Colour, Radius, BorderWidth, BorderColour) = (Theme.Night, Theme.CornerRadius, 3, Theme.Gold);
        (Padding, Spacing) = (new Insets(12, 8, 18, 8), 14);
        var heading = new Label("_NEW_SKIN_UNLOCKED") { Style = Theme.Caption, Colour = Theme.Gold };
        (heading.Anchor, _condition.Anchor) = (Anchor.Left, Anchor.Across);
        // The margin of 7 on each side leaves the icon 62 of the tile's 76.
        Add(new Panel { Size = new Vector2(76), Radius = 19, Colour = HomeUISkinItem.Tile, Children = [_icon] });
        Add(new Stack { Anchor = Anchor.Across, Children = [heading, _condition] });
    }

    public void SetIcon(Icon? icon) => _icon.Icon = icon;

    public void SetCondition(string condition) => _condition.Text = condition;

    /// <summary>
    /// Fills the banner but does not show it, so call it before the subclass's own show method, or
    /// the strip slides in with the content of the skin before.
    /// </summary>
    public void Set(Skin skin)
    {
        SetIcon(skin.skinIcon);
        // The text comes from the achievement that awards this skin. Without one the line is
        // emptied, which also clears what an earlier skin left there.
        SetCondition(AchievementManager.Instance.GetAchievementForSkin(skin.id)?.GetDescription() ?? "");
    }
}

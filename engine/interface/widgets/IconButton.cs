namespace Enlo;

/// <summary>An icon on a disc that gives a little when pressed.</summary>
public sealed class IconButton : Button
{
    public IconButton(string icon, float size = 60)
    {
        Size = new Vector2(size);
        Disc = Add(new Panel { Anchor = Anchor.Fill, Radius = Panel.Round, Colour = Theme.Well });
        (Disc.BorderWidth, Disc.BorderColour) = (1.5f, Theme.Rim);
        Image = Disc.Add(new Image(icon, size * 0.58f));
    }

    public Panel Disc { get; }

    public Image Image { get; }

    protected override void OnFrame() => Disc.Scale = IsPressed ? 0.9f : 1;
}

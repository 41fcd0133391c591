namespace Enlo;

/// <summary>A short text on a pill that fits it.</summary>
public sealed class Badge : Row
{
    public Badge(string key = "")
    {
        (Colour, Radius, Padding, Spacing) = (Theme.Gold, Round, new Insets(22, 5), 8);
        Label = Add(new Label(key) { FontSize = 21, Colour = Theme.Ink });
    }

    public Label Label { get; }
}

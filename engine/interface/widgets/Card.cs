namespace Enlo;

/// <summary>The body of a popup: a padded stack on a rounded plate.</summary>
public class Card : Stack
{
    public Card()
    {
        (Colour, Radius, BlocksPointer) = (Theme.Night, Theme.CornerRadius, true);
        (BorderWidth, BorderColour) = (2, Theme.Rim);
        (Padding, Spacing) = (28, 18);
    }
}

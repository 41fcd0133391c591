/// <summary>Deep space as a backdrop of the interface.</summary>
public class Starfield : Panel
{
    private const int StarCount = 70;

    public Starfield()
    {
        (Anchor, Colour, BottomColour) = (Anchor.Fill, Theme.Ink, Colour.Hex(0x53398F));

        // A generator of its own, so that the sky is always the same and no game is changed by it.
        var rng = new Rng(7);
        for (var i = 0; i < StarCount; i++)
        {
            Add(new Panel
            {
                Anchor = Anchor.At(rng.Value(), rng.Value()),
                Size = new Vector2(rng.Range(1.5f, 3.5f)),
                Radius = Round,
                Alpha = rng.Range(0.15f, 0.6f),
            });
        }
    }
}

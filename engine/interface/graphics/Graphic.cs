namespace Enlo;

/// <summary>What the host paints: a <see cref="Panel"/>, an <see cref="Image"/> or a <see cref="Label"/>.</summary>
public abstract class Graphic : Element
{
    private protected Graphic()
    {
    }

    public virtual Colour Colour { get; set; } = Colour.White;
}

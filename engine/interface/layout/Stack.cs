namespace Enlo;

/// <summary>
/// Sets its visible children one under another, and fits itself to them unless it has a size. Each child is anchored
/// in a cell of its own. It has no background until it is given a colour.
/// </summary>
public class Stack : Panel
{
    public Stack() => Colour = Colour.Clear;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    private protected static bool TakesCell(Element child) => child is { Visible: true, Floats: false };

    private protected override float NaturalWidth() =>
        Largest(0, static (child, _) => child.WantedWidth()) + Padding.Total.X;

    private protected override float NaturalHeight(float width) =>
        HeightOfCells(width - Padding.Total.X) + Padding.Total.Y;

    /// <summary>Children that stretch in height share what the others leave.</summary>
    private protected override void PlaceChildren()
    {
        var inner = Padding.Shrink(new Rect(Vector2.Zero, Extent));
        var share = (inner.Height - HeightOfCells(inner.Width)) / Count(static child => child.Anchor.StretchesY);
        var top = inner.Max.Y;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is var child && !TakesCell(child))
            {
                child.PlaceIn(new Rect(Vector2.Zero, Extent));
                continue;
            }

            var height = child.WantedHeight(inner.Width) + (child.Anchor.StretchesY ? share : 0);
            child.PlaceIn(inner with { Y = top - height, Height = height }, inner.Width);
            top -= height + Spacing;
        }
    }

    private protected int Count(Func<Element, bool> holds)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += TakesCell(Children[i]) && holds(Children[i]) ? 1 : 0;
        return count;
    }

    private protected float Largest<T>(T argument, Func<Element, T, float> length)
    {
        var largest = 0f;
        for (var i = 0; i < Children.Count; i++)
            largest = TakesCell(Children[i]) ? MathF.Max(largest, length(Children[i], argument)) : largest;
        return largest;
    }

    /// <summary>The children's lengths with the spacing between them.</summary>
    private protected float Total<T>(T argument, Func<Element, T, float> length)
    {
        var total = 0f;
        for (var i = 0; i < Children.Count; i++)
            total += TakesCell(Children[i]) ? length(Children[i], argument) + Spacing : 0;
        return MathF.Max(total - Spacing, 0);
    }

    private float HeightOfCells(float width) => Total(width, static (child, room) => child.WantedHeight(room));
}

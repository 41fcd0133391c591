/// <summary>A white plate with a tail, which stands over a point of the screen and never leaves the screen.</summary>
public abstract class SpeechBubble : Element
{
    private const float TailLength = 11, Edge = 8, Radius = 22;

    private readonly Panel _tail = new()
    {
        Anchor = Anchor.Bottom,
        Pivot = new(0.5f),
        Y = 2,
        Size = new(20),
        Radius = 4,
        Rotation = 45,
    };

    protected SpeechBubble(Vector2 size)
    {
        (Anchor, Pivot, Size) = (Anchor.BottomLeft, new Vector2(0.5f, 0), size);

        // The shadow sets the plate off from a pale planet.
        var shadow = new Panel { Anchor = Anchor.Fill, Margin = new(-2, -2, -2, -5), Radius = Radius + 2 };
        shadow.Colour = Theme.TextShadow;
        var face = new Panel { Anchor = Anchor.Fill, Radius = Radius };
        Plate = Add(new Element { Anchor = Anchor.Fill, Children = [shadow, _tail, face] });
    }

    protected Element Plate { get; }

    /// <summary>The room that it leaves at the left of the screen.</summary>
    protected float LeftEdge { get; init; } = Edge;

    public void PointAt(Vector2 pixel)
    {
        var wanted = PositionAt(pixel) + new Vector2(0, TailLength);
        var (half, room) = (Size.X / 2, Parent?.Extent ?? Vector2.Zero);
        var farCorner = room - new Vector2(half + Edge, Size.Y + Edge);
        Position = Vector2.Clamp(wanted, new Vector2(half + LeftEdge, Edge), farCorner);
        _tail.X = Math.Clamp(wanted.X - X, Radius + TailLength - half, half - Radius - TailLength);
    }
}

namespace Enlo;

// Lengths are in canvas units and y points up. An element's own space starts at its lower left corner.
public partial class Element
{
    private Vector2? _pivot;
    private Vector2 _anchorPoint;

    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>
    /// The point that is placed, scaled and turned about, in fractions of the element. Unless set it matches the
    /// anchor, so an element anchored in a corner lies inside that corner.
    /// </summary>
    public Vector2 Pivot
    {
        get => _pivot ?? (Anchor.Min + Anchor.Max) / 2;
        set => _pivot = value;
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Along an axis that does not stretch. 0 leaves it to the content, as of a label or a stack.</summary>
    public Vector2 Size { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Kept free between the element and its anchors.</summary>
    public Insets Margin { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Keeps the element out of a stack's cells: it is anchored to the whole parent instead.</summary>
    public bool Floats { get; set; }

    /// <summary>The size that the last layout gave it; <see cref="Measure"/> brings it up to date.</summary>
    public Vector2 Extent { get; private set; }

    public Matrix3x2 ToParent =>
        Matrix3x2.CreateTranslation(-Pivot * Extent)
        * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(_anchorPoint + Position);

    /// <summary>The middle of the element in pixels.</summary>
    public Vector2 ScreenCentre => ToScreen(Measure() / 2);

    private Matrix3x2 ParentToPixels => Parent?.ToPixels ?? Canvas?.ToPixels ?? Matrix3x2.Identity;

    private Matrix3x2 ToPixels => ToParent * ParentToPixels;

    /// <summary>Lays out as much of the tree as decides this element's place, and gives its size.</summary>
    public Vector2 Measure()
    {
        if (Parent is { } parent)
        {
            parent.Measure();
            parent.PlaceChildren();
        }
        else
        {
            Canvas?.PlaceRoot();
        }

        return Extent;
    }

    /// <summary>The pixel at a point of the element's own space.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        Measure();
        return Vector2.Transform(point, ToPixels);
    }

    /// <summary>The point of the element's own space at a pixel.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        Measure();
        return Undo(ToPixels, pixel);
    }

    /// <summary>The <see cref="Position"/> that would put the pivot on a pixel.</summary>
    public Vector2 PositionAt(Vector2 pixel)
    {
        Measure();
        return Undo(ParentToPixels, pixel) - _anchorPoint;
    }

    /// <summary>The width that it asks of a parent that fits itself to its children.</summary>
    internal float WantedWidth() => MathF.Min(Size.X > 0 ? Size.X : NaturalWidth(), MaxWidth) + Margin.Total.X;

    internal float WantedHeight(float roomWidth) => HeightAt(WidthIn(roomWidth, roomWidth)) + Margin.Total.Y;

    /// <summary>Takes its place by its anchor in a rectangle of the parent.</summary>
    internal void PlaceIn(Rect room, float widest = float.PositiveInfinity)
    {
        var span = Margin.Shrink(new Rect(room.Min + Anchor.Min * room.Size, (Anchor.Max - Anchor.Min) * room.Size));
        var width = WidthIn(room.Width, widest);
        Extent = Vector2.Max(new Vector2(width, Anchor.StretchesY ? span.Height : HeightAt(width)), Vector2.Zero);
        _anchorPoint = span.Min + span.Size * Pivot;
    }

    internal void RunFrame()
    {
        OnFrame();
        PlaceChildren();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].IsDrawn)
                _children[i].RunFrame();
        }
    }

    private protected virtual float NaturalWidth() => 0;

    private protected virtual float NaturalHeight(float width) => 0;

    private protected virtual void PlaceChildren()
    {
        foreach (var child in _children)
            child.PlaceIn(new Rect(Vector2.Zero, Extent));
    }

    private static Vector2 Undo(Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private float WidthIn(float roomWidth, float widest) => Anchor.StretchesX
        ? MathF.Min(roomWidth * (Anchor.Max.X - Anchor.Min.X) - Margin.Total.X, MaxWidth)
        : MathF.Min(WantedWidth(), widest) - Margin.Total.X;

    private float HeightAt(float width) => Size.Y > 0 ? Size.Y : NaturalHeight(width);
}

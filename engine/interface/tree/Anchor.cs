namespace Enlo;

/// <summary>
/// Where an element holds on to its parent, in fractions of the parent from its lower left. Along an axis on which the
/// two corners differ, the element stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Centre { get; } = At(0.5f, 0.5f);

    public static Anchor Top { get; } = At(0.5f, 1);

    public static Anchor Bottom { get; } = At(0.5f, 0);

    public static Anchor Left { get; } = At(0, 0.5f);

    public static Anchor TopLeft { get; } = At(0, 1);

    public static Anchor TopRight { get; } = At(1, 1);

    public static Anchor BottomLeft { get; } = At(0, 0);

    public static Anchor BottomRight { get; } = At(1, 0);

    public static Anchor Fill { get; } = new(Vector2.Zero, Vector2.One);

    /// <summary>The whole width, at half height.</summary>
    public static Anchor Across { get; } = new(new Vector2(0, 0.5f), new Vector2(1, 0.5f));

    public static Anchor AcrossTop { get; } = new(Vector2.UnitY, Vector2.One);

    public static Anchor AcrossBottom { get; } = new(Vector2.Zero, Vector2.UnitX);

    public bool StretchesX => Max.X > Min.X;

    public bool StretchesY => Max.Y > Min.Y;

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}

/// <param name="Outline">The file that holds the shape's text.</param>
internal sealed record ShapeEntry(string Outline, float Scale) : SkinEntry
{
    public bool Reverse { get; init; }

    public override Skin Build(string path)
    {
        Require(Scale > 0, path, nameof(Scale), "is not above 0");
        Require(Assets.Exists(Outline), path, nameof(Outline), $"there is no file \"{Outline}\"");
        var shape = new Skin
        {
            skinType = Skin.SkinType.ShapeStart,
            id = Id,
            unlockMode = Unlock,
            shapeData = Assets.ReadText(Outline),
            shapeReverse = Reverse,
            shapeScale = Scale,
        };
        // StartShape.Outline swaps in a circle for unreadable text, and that circle would pass the
        // direction check below, so a broken file has to be caught here.
        var isReadable = StartShape.Parse(shape.shapeData) is not null;
        Require(isReadable, path, nameof(Outline), $"\"{Outline}\" is not lines of x,y");

        var outline = StartShape.Outline(shape);
        Require(RunsAnticlockwiseAsSeen(outline), path, nameof(Reverse), "leaves the outline running the wrong way");
        shape.shapeIcon = Silhouette.ToIcon([new Silhouette([outline])]);
        return shape;
    }

    /// <summary>
    /// Sums the cross products round the closed ring, which gives twice the signed area. As y runs
    /// down, anticlockwise comes out negative: (1,0), (0,-1), (-1,0) gives -1 - 1 + 0 = -2. An
    /// outline without area gives 0 and is refused.
    /// </summary>
    private static bool RunsAnticlockwiseAsSeen(Vector2[] outline) =>
        outline.Zip([.. outline[1..], outline[0]], (a, b) => a.X * b.Y - a.Y * b.X).Sum() < 0;
}

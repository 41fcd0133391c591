/*
 * Sizes and places its cells from the column count and cell size alone, without asking the
 * children what they want. Children that take no cell get the whole extent and leave no gap.
 */
namespace Enlo;

/// <summary>A stack of equal cells, filled from left to right and then downwards, centred in its width.</summary>
public sealed class Grid(int columns, Vector2 cellSize) : Stack
{
    private float WidthOfCells => columns * (cellSize.X + Spacing) - Spacing;

    private protected override float NaturalWidth() => WidthOfCells + Padding.Total.X;

    private protected override float NaturalHeight(float width)
    {
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (Count(static _ => true) + columns - 1) / columns;
        return MathF.Max(rows * (cellSize.Y + Spacing) - Spacing, 0) + Padding.Total.Y;
    }

    private protected override void PlaceChildren()
    {
        var whole = new Rect(Vector2.Zero, Extent);
        var inner = Padding.Shrink(whole);
        var first = new Vector2(inner.Centre.X - WidthOfCells / 2, inner.Max.Y - cellSize.Y);
        var pitch = cellSize + new Vector2(Spacing);
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            var takesCell = TakesCell(Children[i]);
            // The row is negated because y points up: with 3 columns, cell 4 lies one pitch right
            // of the first and one down.
            var corner = first + new Vector2(cell % columns, -(cell / columns)) * pitch;
            Children[i].PlaceIn(takesCell ? new Rect(corner, cellSize) : whole);
            cell += takesCell ? 1 : 0;
        }
    }
}

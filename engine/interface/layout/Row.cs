/*
 * Measures and places children side by side, with CellWidth deciding each width in both passes.
 * Widths have to be settled before heights, since a child's height may depend on its width.
 */
namespace Enlo;

/// <summary>A stack that runs from left to right. Children that stretch in width share what the others leave.</summary>
public class Row : Stack
{
    private protected override float NaturalWidth() =>
        Total(0, static (child, _) => child.WantedWidth()) + Padding.Total.X;

    private protected override float NaturalHeight(float width) => Padding.Total.Y
        + Largest(ShareOf(width), static (child, share) => child.WantedHeight(CellWidth(child, share)));

    private protected override void PlaceChildren()
    {
        var inner = Padding.Shrink(new Rect(Vector2.Zero, Extent));
        var share = ShareOf(Extent.X);
        var left = inner.X;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is var child && !TakesCell(child))
            {
                child.PlaceIn(new Rect(Vector2.Zero, Extent));
                continue;
            }

            var width = CellWidth(child, share);
            child.PlaceIn(inner with { X = left, Width = width });
            left += width + Spacing;
        }
    }

    private static float CellWidth(Element child, float share) => child.Anchor.StretchesX ? share : child.WantedWidth();

    /// <summary>
    /// Passing a share of 0 counts the stretching children as spacing only. In a width of 300
    /// without padding, with spacing 10, one child of 100 and two that stretch, each gets (300 -
    /// 120) / 2 = 90. If none stretches, the division by zero is harmless, as CellWidth ignores the
    /// share.
    /// </summary>
    private float ShareOf(float width) =>
        (width - Padding.Total.X - Total(0f, CellWidth)) / Count(static child => child.Anchor.StretchesX);
}

/*
 * Keeps one list of the canvases in view, sorted from back to front. LayOut empties and refills
 * it, placing each active canvas and running its elements on the way, and HitTest walks it from
 * the end, so hits follow the last layout.
 */
namespace Enlo;

/// <summary>The active canvases taken together.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Sorted = [];

    /// <summary>What this frame shows, from back to front.</summary>
    public static IReadOnlyList<Canvas> InDrawingOrder => Sorted;

    /// <summary>The frontmost element that blocks the pointer at a pixel, as the last frame showed it.</summary>
    public static Element? HitTest(Vector2 pixel)
    {
        for (var i = Sorted.Count - 1; i >= 0; i--)
        {
            // A canvas may have been switched off since the layout, and a scale of zero has no
            // inverse.
            if (Sorted[i] is { IsActive: true } canvas
                && Matrix3x2.Invert(canvas.ToPixels, out var toUnits)
                && canvas.Root.HitTest(Vector2.Transform(pixel, toUnits)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Reset()
    {
        Sorted.Clear();
        Pointer.Reset();
        SafeArea.BottomInset = 0;
    }

    internal static void LayOut()
    {
        Sorted.Clear();
        for (var i = 0; i < Canvas.Active.Count; i++)
            Guard.Run(Canvas.Active[i], LayOut);
    }

    private static void LayOut(Canvas canvas)
    {
        canvas.PlaceRoot();
        if (!canvas.IsInView)
            return;

        canvas.Root.RunFrame();
        var place = Sorted.Count;
        // Equals do not move, so the later one ends in front: sort orders 0, 5, 0 become 0, 0, 5.
        while (place > 0 && LiesBehind(canvas, Sorted[place - 1]))
            place--;
        Sorted.Insert(place, canvas);
    }

    private static bool LiesBehind(Canvas a, Canvas b) =>
        a.SortOrder == b.SortOrder ? a.Distance > b.Distance : a.SortOrder < b.SortOrder;
}

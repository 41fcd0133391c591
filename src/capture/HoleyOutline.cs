using static Outlines;

/// <summary>
/// The whole map but for one hole, as a single outline: it follows the hole's rim, and at one point runs out through a
/// slit to the seam, round the four corners and back.
/// </summary>
internal static class HoleyOutline
{
    /// <summary>In flat-map units. Far narrower than a twin, which must not fall out of its zone in the slit.</summary>
    private const float SlitWidth = 0.002f;

    /// <summary>The whole map, anticlockwise.</summary>
    public static List<Point> Border() =>
        [Corner(Left, top: false), Corner(Right, top: false), Corner(Right, top: true), Corner(Left, top: true)];

    /// <summary>Null when the rim encloses nothing.</summary>
    public static List<Point>? Around(List<Point> rim, CaptureTrace? trace)
    {
        if (rim.Count < 3)
            return null;

        var clockwise = rim.SignedSurface < 0 ? rim : rim.Reversed();

        // Nothing of the rim can lie between the seam and the point that is nearest to it.
        var (at, anchor) = clockwise.Index().MinBy(each => MathF.Min(each.Item.U, 1 - each.Item.U));
        trace?.Mark("DEBUG_NEARESTPOINTFROMEDGE", anchor).Mark("NextPoint", clockwise[(at + 1) % clockwise.Count])
            .Line($"Choose point : {(anchor.Side == Right ? 1 : 3)}");
        return [.. clockwise[..(at + 1)], .. Bridge(anchor, trace), .. clockwise[(at + 1)..]];
    }

    /// <summary>A clockwise rim runs down at its right end and up at its left, and so does the slit.</summary>
    private static List<Point> Bridge(Point anchor, CaptureTrace? trace)
    {
        var (side, onRight) = (anchor.Side, anchor.Side == Right);
        var (edge, returnV) = (onRight ? 1 : 0, anchor.V - side * SlitWidth / Point.WorldSize);
        List<Point> bridge =
        [
            At(edge, anchor.V),
            Corner(side, top: onRight),
            Corner(-side, top: onRight),
            Corner(-side, top: !onRight),
            Corner(side, top: !onRight),
            At(edge, returnV),
            At(anchor.U, returnV),
        ];
        trace?.Mark("ClosePoint", bridge[^2]).Line(onRight ? "tr,tl,bl,br" : "bl,br,tr,tl");
        bridge.ForEach(point => point.holeyZonePoint = true);
        return bridge;
    }

    private static Point At(float u, float v) => new(default, default, new Vector2(u, v), triangleIndex: 0);
}

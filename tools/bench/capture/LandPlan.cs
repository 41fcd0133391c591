using System.Globalization;

namespace Terraloop.Bench;

/// <summary>
/// Land to start from or to give a rival, in sketch notation: belts and caps that circle the world, land that lies
/// across the seam, caps over a pole, and islands close to the seam.
/// </summary>
internal sealed class LandPlan(Rng rng)
{
    /// <summary>
    /// The player's land for a game and where it stands, or null to keep the game's own start. Islands and two caps
    /// come often, since the first trail over the seam from an island, or the first closing that joins two caps, makes
    /// them something else; a single cap stays one through a whole game.
    /// </summary>
    public (string Land, Vector2 At)? Start() => rng.Value() switch
    {
        < 0.25f => null,
        < 0.55f => Islands(),
        < 0.66f => Belt(),
        < 0.74f => Cap(north: rng.Value() < 0.5f),
        _ => TwoCaps(),
    };

    /// <summary>A rival's land that lies across the seam or over a pole, or islands by the seam.</summary>
    public (string Land, Vector2 At) Rival() => rng.Value() switch
    {
        < 0.45f => AcrossSeam(),
        < 0.75f => PolarCap(),
        _ => Islands(),
    };

    private static string Ring(params float[] corners) => string.Join(' ', corners.Chunk(2).Select(xy =>
        string.Create(CultureInfo.InvariantCulture, $"{xy[0]:0.##},{xy[1]:0.##}")));

    private (string, Vector2) Belt()
    {
        var (middle, half) = (rng.Range(20f, 80), rng.Range(5f, 15));
        var (low, high) = (middle - half, middle + half);
        return (Ring(0, low, 100, low, 100, high, 0, high), new Vector2(rng.Range(0f, 100), middle));
    }

    private (string, Vector2) Cap(bool north)
    {
        var edge = north ? rng.Range(60f, 85) : rng.Range(15f, 40);
        var land = north ? Ring(0, edge, 100, edge, 100, 100, 0, 100) : Ring(0, 0, 100, 0, 100, edge, 0, edge);
        return (land, new Vector2(rng.Range(0f, 100), north ? edge + 6 : edge - 6));
    }

    private (string, Vector2) TwoCaps()
    {
        var (north, south) = (rng.Range(65f, 85), rng.Range(15f, 35));
        var land = $"{Ring(0, north, 100, north, 100, 100, 0, 100)} | {Ring(0, 0, 100, 0, 100, south, 0, south)}";
        return (land, new Vector2(rng.Range(0f, 100), rng.Value() < 0.5f ? north + 6 : south - 6));
    }

    /// <summary>
    /// Two pieces of land that do not reach the seam, one of them close to it, where the character stands: trails out
    /// and back over the seam and round the world set out from such land, and joinings run between the two.
    /// </summary>
    private (string, Vector2) Islands()
    {
        var (gap, width, low, height) = (rng.Range(1.5f, 6), rng.Range(6f, 14), rng.Range(8f, 72), rng.Range(8f, 16));
        var east = rng.Value() < 0.5f;
        var (near, far) = east ? (100 - gap - width, 100 - gap) : (gap, gap + width);
        var (other, otherLow) = (rng.Range(30f, 56), rng.Range(8f, 80));
        var land = $"{Ring(near, low, far, low, far, low + height, near, low + height)} | "
            + Ring(other, otherLow, other + width, otherLow, other + width, otherLow + 10, other, otherLow + 10);
        return (land, new Vector2((near + far) / 2, low + height / 2));
    }

    private (string, Vector2) AcrossSeam()
    {
        var (west, east) = (rng.Range(3f, 12), rng.Range(3f, 12));
        var (low, height) = (rng.Range(2f, 85), rng.Range(8f, 20));
        var high = MathF.Min(low + height, 98);
        var right = Ring(100 - west, low, 100, low, 100, high, 100 - west, high);
        var land = $"{right} | {Ring(0, low, east, low, east, high, 0, high)}";
        var x = rng.Value() < 0.5f ? 100 - rng.Range(1, west - 1) : rng.Range(1, east - 1);
        return (land, new Vector2(x, rng.Range(low + 1, high - 1)));
    }

    private (string, Vector2) PolarCap()
    {
        var north = rng.Value() < 0.5f;
        var edge = north ? rng.Range(86f, 94) : rng.Range(6f, 14);
        var land = north ? Ring(0, edge, 100, edge, 100, 100, 0, 100) : Ring(0, 0, 100, 0, 100, edge, 0, edge);
        return (land, new Vector2(rng.Range(0f, 100), north ? (edge + 100) / 2 : edge / 2));
    }
}

/*
 * Checks that raised land scores its share of the planet and has no cracks, for caps that are
 * plain, split by the seam, laid over a pole or inverted. The open edges of the tops and the upper
 * edges of the walls are gathered over all zones and must pair up by position.
 */
using Edge = (System.Numerics.Vector3 From, System.Numerics.Vector3 To);

namespace Terraloop.Tests;

public sealed class ZoneShapeTests
{
    /// <summary>Far less than a pixel.</summary>
    private const float WidestCrack = 1e-3f;

    [Theory]
    [InlineData("plain", 0.5f, 0.45f, 35, false, 1)]
    [InlineData("across the seam", 0.02f, 0.6f, 40, false, 2)]
    [InlineData("over a pole", 0.3f, 0.9f, 45, false, 1)]
    [InlineData("holey", 0.5f, 0.5f, 60, true, 1)]
    public void A_cap_scores_its_share_of_the_planet_and_has_no_crack(
        string kind, float u, float v, float degrees, bool isHole, int zoneCount)
    {
        using var run = HeadlessRun.InGame(GameSetup.Alone);
        run.Frames(3);
        var zones = Caps.GiveTo(run.Player, new Vector2(u, v), degrees, isHole);
        run.Frame();
        run.Frame();

        // An inverted cap owns the rest of the planet, hence one minus the share.
        var exact = isHole ? 1 - Caps.Share(degrees) : Caps.Share(degrees);
        Assert.Equal(zoneCount, zones.Count);
        Assert.InRange(run.Player.Score / exact, 0.99, 1.01);

        // Tops and walls make one surface that faces outwards when each open edge meets another going the other way.
        var raised = zones.Select(zone => WorldMapManager.Instance.ZoneOf(zone)!).ToList();
        Edge[] edges = [.. raised.SelectMany(zone => OpenEdges(zone.Mesh).Concat(TopEdges(zone.SideFilter.Mesh)))];
        // An edge shorter than the crack width passes on its own, as it leaves no gap to speak of.
        Assert.All(edges, edge => Assert.True(
            Meet(edge.From, edge.To) || edges.Any(other => Meet(edge.From, other.To) && Meet(edge.To, other.From)),
            $"The land {kind} is open at {edge}."));
    }

    private static bool Meet(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < WidestCrack;

    private static IEnumerable<Edge> OpenEdges(Mesh top)
    {
        var vertices = top.Vertices.ToArray();
        var edges = top.Triangles.ToArray().Chunk(3)
            .SelectMany(corners => corners.Zip([corners[1], corners[2], corners[0]]))
            .ToHashSet();
        // Two neighbouring triangles walk their common edge in opposite directions. With 0, 1, 2
        // and 2, 1, 3, the edges 1-2 and 2-1 cancel out and the other four are open.
        return edges
            .Where(edge => !edges.Contains((edge.Second, edge.First)))
            .Select(edge => (vertices[edge.First], vertices[edge.Second]));
    }

    /// <summary>
    /// Vertices 3 and 4 of each six are upper corners, and the edge between them runs against the
    /// matching edge of the top.
    /// </summary>
    private static IEnumerable<Edge> TopEdges(Mesh wall) =>
        wall.Vertices.ToArray().Chunk(6).Select(quad => (quad[3], quad[4]));
}

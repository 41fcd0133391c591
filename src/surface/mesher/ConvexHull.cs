/*
 * Finds the outer ring of the inserted points, which Mesh connects as the boundary when no contour
 * is one.
 */
namespace Meshwright;

internal static class ConvexHull
{
    /// <summary>The corners of the hull of a triangulation's nodes, anticlockwise, by the monotone chain.</summary>
    public static List<int> Of(Triangulation triangulation, Predicates predicates)
    {
        // The frame's own nodes come first and are no part of the hull.
        var nodes = Enumerable.Range(0, triangulation.NodeCount)
            .Skip(Triangulation.FrameNodes)
            .OrderBy(node => (At(node).X, At(node).Y))
            .ToArray();
        // Each chain ends where the other starts, so both drop their last node; a lone node gives
        // an empty ring.
        return [.. Chain(nodes).SkipLast(1), .. Chain(Enumerable.Reverse(nodes)).SkipLast(1)];

        Vector2 At(int node) => triangulation.PositionOf(node);

        List<int> Chain(IEnumerable<int> sorted)
        {
            var chain = new List<int>();
            foreach (var node in sorted)
            {
                // Zero counts as a turn to drop, so nodes along a straight side are left out.
                while (chain is [.., var a, var b] && predicates.Orientation(At(a), At(b), At(node)) <= 0)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(node);
            }

            return chain;
        }
    }
}

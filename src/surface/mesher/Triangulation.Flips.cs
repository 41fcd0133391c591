namespace Meshwright;

internal sealed partial class Triangulation
{
    /// <summary>Half-edges that may have stopped being Delaunay. Every other free edge is.</summary>
    private readonly Stack<int> _suspects = [];

    private bool IsDelaunay(int edge) => predicates.InCircle(
        _positions[Origin(edge)],
        _positions[Destination(edge)],
        _positions[Apex(edge)],
        _positions[Apex(Twin(edge))]) <= 0;

    private bool NeedsFlip(int edge) => !_edges[edge].IsFixed && !IsDelaunay(edge);

    /// <summary>
    /// Swaps an edge for the other diagonal of its two triangles. Afterwards the given slot and the one that is
    /// returned hold the two outer edges that face the old apex.
    /// </summary>
    private int Flip(int edge)
    {
        var twin = Twin(edge);
        var (next, previous, twinNext, twinPrevious) = (Next(edge), Previous(edge), Next(twin), Previous(twin));
        var (fromApex, fromFarApex) = (_edges[previous], _edges[twinPrevious]);

        _leaving[Origin(edge)] = twinNext;
        _leaving[Origin(twin)] = next;
        Place(edge, fromFarApex);
        Place(twin, fromApex);
        _edges[previous] = new HalfEdge(fromApex.Origin, twinPrevious);
        _edges[twinPrevious] = new HalfEdge(fromFarApex.Origin, previous);
        return twinNext;
    }

    private void FlipAndSuspectAround(int edge)
    {
        var twin = Twin(edge);
        Flip(edge);
        foreach (var suspect in (ReadOnlySpan<int>)[edge, Next(edge), Previous(edge), twin, Next(twin)])
            _suspects.Push(suspect);
    }

    /// <summary>Lawson's flips, which end in the constrained Delaunay triangulation from any other.</summary>
    private void RestoreDelaunay()
    {
        while (_suspects.TryPop(out var edge))
        {
            if (NeedsFlip(edge))
                FlipAndSuspectAround(edge);
        }
    }

    /// <summary>The same when all suspects face one new node, whose own edges are known to be right.</summary>
    private void RestoreDelaunayRoundNewNode()
    {
        while (_suspects.TryPop(out var edge))
        {
            while (NeedsFlip(edge))
                _suspects.Push(Flip(edge));
        }
    }
}

/*
 * Finds the covered triangles by a flood fill that starts at a corner of the frame, where the
 * winding is zero. A triangle is marked when it is pushed, so none is visited twice.
 */
using System.Runtime.InteropServices;

namespace Meshwright;

internal sealed partial class Triangulation
{
    private readonly List<bool> _isReached = [];
    private readonly Stack<(int Triangle, Winding Winding)> _frontier = [];

    /// <summary>Spreads inwards from the frame, and lists the three nodes of every triangle that is covered.</summary>
    public void CollectCovered(List<int> corners)
    {
        CollectionsMarshal.SetCount(_isReached, _edgeCount / 3);
        var isReached = CollectionsMarshal.AsSpan(_isReached);
        isReached.Clear();

        var outside = _leaving[0] / 3;
        isReached[outside] = true;
        _frontier.Push((outside, default));
        while (_frontier.TryPop(out var here))
        {
            foreach (var edge in _edges.AsSpan(3 * here.Triangle, 3))
            {
                if (here.Winding.IsCovered)
                    corners.Add(edge.Origin);
                if (edge.Twin == None || isReached[edge.Twin / 3])
                    continue;

                isReached[edge.Twin / 3] = true;
                // Step is left less right, and this triangle lies on the left, so the far side has
                // this winding less the step: from 0 over a step of -1 it is 1.
                _frontier.Push((edge.Twin / 3, here.Winding + -edge.Step));
            }
        }
    }
}

/*
 * Keeps one list per layer, sorted by Id, so that Add and Remove find their place by binary
 * search. Near copies nothing: it returns an enumerator that walks the lists of the masked layers
 * and tests bounds as it goes, so results come layer by layer, and the set must not change during
 * the loop.
 */
using System.Runtime.InteropServices;

namespace Enlo;

/// <summary>The active colliders of one space, by layer and within a layer in creation order.</summary>
internal sealed class ColliderSet
{
    public static readonly Comparison<Collider> CreationOrder = static (a, b) => a.Id.CompareTo(b.Id);

    private static readonly Comparer<Collider> Sorter = Comparer<Collider>.Create(CreationOrder);

    private readonly List<Collider>[] _layers =
        [.. Enumerable.Range(0, Layer.Capacity).Select(_ => new List<Collider>())];

    /// <summary>
    /// A failed search returns the complement of the insertion index, which ~ undoes. Adding a
    /// collider twice to a layer would therefore throw.
    /// </summary>
    public void Add(Collider collider, Layer layer) =>
        _layers[layer.Index].Insert(~_layers[layer.Index].BinarySearch(collider, Sorter), collider);

    /// <summary>
    /// The layer must be the one the collider was added under; elsewhere the search turns negative
    /// and RemoveAt throws.
    /// </summary>
    public void Remove(Collider collider, Layer layer) =>
        _layers[layer.Index].RemoveAt(_layers[layer.Index].BinarySearch(collider, Sorter));

    /// <summary>The colliders on some layers whose bounds meet a box.</summary>
    public Candidates Near(Bounds box, LayerMask mask) => new(_layers, box, mask.Bits);

    public ref struct Candidates(List<Collider>[] layers, Bounds box, uint layersLeft)
    {
        private ReadOnlySpan<Collider> _layer;
        private int _index;

        public readonly Collider Current => _layer[_index - 1];

        public readonly Candidates GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                while (_index < _layer.Length)
                {
                    if (_layer[_index++].Bounds.Overlaps(box))
                        return true;
                }

                if (layersLeft == 0)
                    return false;

                _layer = CollectionsMarshal.AsSpan(layers[BitOperations.TrailingZeroCount(layersLeft)]);
                _index = 0;
                // Clears the lowest set bit, the layer just taken: 0b1010 visits layer 1, leaves
                // 0b1000, then visits layer 3.
                layersLeft &= layersLeft - 1;
            }
        }
    }
}

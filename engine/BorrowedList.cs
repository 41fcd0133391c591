using System.Buffers;

namespace Enlo;

/// <summary>
/// A list whose storage comes from the shared array pool and goes back when it is cleared. Large lists that come and go
/// so share a few arrays, where each would otherwise grow its own. A span of it is void after any change.
/// </summary>
internal sealed class BorrowedList<T>
    where T : unmanaged
{
    private T[] _storage = [];

    public int Count { get; private set; }

    public Span<T> Items => _storage.AsSpan(0, Count);

    /// <summary>Adds room at the end, which holds anything at all until it is written.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > _storage.Length)
        {
            var larger = ArrayPool<T>.Shared.Rent(Count + count);
            Items.CopyTo(larger);
            SwapStorage(larger);
        }

        Count += count;
        return Items[^count..];
    }

    public void AddRange(ReadOnlySpan<T> items) => items.CopyTo(Extend(items.Length));

    public void Replace(ReadOnlySpan<T> items)
    {
        Count = 0;
        AddRange(items);
    }

    public void Clear()
    {
        Count = 0;
        SwapStorage([]);
    }

    private void SwapStorage(T[] storage)
    {
        if (_storage.Length > 0)
            ArrayPool<T>.Shared.Return(_storage);
        _storage = storage;
    }
}

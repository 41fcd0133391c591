using System.Collections;

/// <summary>A list that hands out every item once per cycle, in random order.</summary>
public sealed class ShuffleBag<T> : IList<T>
{
    private readonly List<T> _data = [];

    /// <summary>The highest index of the items that this cycle has not handed out yet.</summary>
    private int _cursor;

    public int Count => _data.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _data[index];
        set => _data[index] = value;
    }

    /// <summary>The next item of the cycle; the default value when the bag is empty.</summary>
    public T? Next()
    {
        if (_cursor >= Count)
            _cursor = Count - 1;

        if (_cursor <= 0)
        {
            _cursor = Count - 1;
            return Count > 0 ? this[0] : default;
        }

        var picked = Rng.Shared.Range(0, _cursor + 1);
        (this[picked], this[_cursor]) = (this[_cursor], this[picked]);
        return this[_cursor--];
    }

    /// <summary>Starts a new cycle, which no other change to the list does.</summary>
    public void Add(T item)
    {
        Log.Info($"{item}");
        _data.Add(item);
        _cursor = Count - 1;
    }

    public void Insert(int index, T item) => _data.Insert(index, item);

    public bool Remove(T item) => _data.Remove(item);

    public void RemoveAt(int index) => _data.RemoveAt(index);

    public void Clear() => _data.Clear();

    public bool Contains(T item) => _data.Contains(item);

    public int IndexOf(T item) => _data.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _data.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

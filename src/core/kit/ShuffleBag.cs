using System.Collections.ObjectModel;

/// <summary>A list that hands out every item once per cycle, in random order.</summary>
public sealed class ShuffleBag<T> : Collection<T>
{
    /// <summary>The highest index of the items that this cycle has not handed out yet.</summary>
    private int _cursor;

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

    /// <summary>Adding at the end starts a new cycle.</summary>
    protected override void InsertItem(int index, T item)
    {
        if (index == Count)
        {
            Log.Info($"{item}");
            _cursor = index;
        }

        base.InsertItem(index, item);
    }
}

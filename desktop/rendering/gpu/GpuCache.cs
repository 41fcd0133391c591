namespace Terraloop.Desktop.Rendering;

/// <summary>
/// What the graphics card holds for each of the engine's objects. The engine knows nothing of it, so an entry is freed
/// once its owner has been destroyed or has not been asked for in a while.
/// </summary>
internal sealed class GpuCache<TOwner, TResource>(Func<TOwner, TResource> create) : IDisposable
    where TOwner : class
    where TResource : IDisposable
{
    public const int IdleFrames = 300;

    private readonly Dictionary<TOwner, Entry> _entries = [];
    private long _frame;

    public TResource this[TOwner owner]
    {
        get
        {
            if (!_entries.TryGetValue(owner, out var entry))
                _entries[owner] = entry = new Entry(create(owner));
            entry.LastUsed = _frame;
            return entry.Resource;
        }
    }

    /// <summary>Keeps an entry alive like the indexer, but makes none.</summary>
    public TResource? Find(TOwner owner) => _entries.ContainsKey(owner) ? this[owner] : default;

    public void EndFrame()
    {
        _frame++;
        foreach (var (owner, entry) in _entries)
        {
            if (_frame - entry.LastUsed > IdleFrames || owner is IDestroyable { IsDestroyed: true })
            {
                entry.Resource.Dispose();
                _entries.Remove(owner);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Resource.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TResource resource)
    {
        public TResource Resource => resource;

        public long LastUsed { get; set; }
    }
}

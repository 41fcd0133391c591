/*
 * Makes a sprite at its first request and stamps it with the current frame at each one. The owner
 * calls EndFrame after painting a frame, which disposes of sprites whose stamp is too old.
 */
namespace Terraloop.Desktop.Painting;

/// <summary>Keeps sprites for as long as they are in use, and a little longer.</summary>
internal sealed class SpriteCache<TKey>(Func<TKey, Sprite> make) : IDisposable
    where TKey : notnull
{
    private const int KeptFrames = 120;

    private readonly Dictionary<TKey, (Sprite Sprite, int UsedIn)> _entries = [];
    private int _frame;

    public Sprite this[TKey key]
    {
        get
        {
            var sprite = _entries.TryGetValue(key, out var entry) ? entry.Sprite : make(key);
            _entries[key] = (sprite, _frame);
            return sprite;
        }
    }

    /// <summary>
    /// When the counter goes from 200 to 201, sprites last used before frame 81 go.
    /// </summary>
    public void EndFrame() => DropUnusedSince(++_frame - KeptFrames);

    public void Dispose() => DropUnusedSince(int.MaxValue);

    private void DropUnusedSince(int frame)
    {
        foreach (var (key, entry) in _entries)
        {
            // Removing an entry does not invalidate a Dictionary's enumerator.
            if (entry.UsedIn < frame && _entries.Remove(key))
                entry.Sprite.Image.Dispose();
        }
    }
}

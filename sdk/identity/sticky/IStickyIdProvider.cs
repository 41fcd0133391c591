namespace Korvel.Identity.StickyId;

/// <summary>Comes up with an id when the storage has none.</summary>
public interface IStickyIdProvider
{
    string GetStickyId();

    void Reset()
    {
    }
}

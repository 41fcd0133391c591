namespace Korvel.Identity.StickyId.Android;

public interface IStickyIdRestoreState
{
    /// <summary>Whether the local id came from a backup and has not been compared with Block Store since.</summary>
    bool LocalIdNeedsReconcile();

    void MarkReconciled();
}

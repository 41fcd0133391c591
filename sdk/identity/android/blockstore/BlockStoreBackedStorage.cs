using System.Diagnostics.CodeAnalysis;
using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>
/// A local storage mirrored to Block Store. Block Store is waited for only when the local id is missing or came from
/// a backup, which may be older than the mirror.
/// </summary>
/// <param name="clock">Seconds that neither scale nor pause.</param>
public sealed partial class BlockStoreBackedStorage(
    IStickyIdStorage local,
    IStickyIdBlockStore blockStore,
    IStickyIdRestoreState restoreState,
    Func<float> clock,
    float retrieveTimeoutSeconds) : IStickyIdStorage
{
    private const string Tag = "[BlockStoreBackedStorage]";
    private const float DefaultTimeoutSeconds = 5;

    private float? _retrieveStartedAt;
    private bool _blockStoreSettled;

    /// <summary>The wait ran out or the id was deleted, so whatever Block Store says later is stale.</summary>
    private bool _retrievedIdDiscarded;

    private bool _mirrored;
    private bool? _reconcilePending;
    private string? _restoredFromBlockStore;
    private string? _reconciledId;

    public BlockStoreBackedStorage(
        IStickyIdStorage local,
        IStickyIdBlockStore blockStore,
        IStickyIdRestoreState restoreState)
        : this(local, blockStore, restoreState, () => (float)Time.RealSinceStart, DefaultTimeoutSeconds)
    {
    }

    public bool IsReady() =>
        local.IsReady() && ((HasId(local.Load()) && !IsReconcilePending()) || IsBlockStoreSettled());

    public string? Load()
    {
        var localId = local.Load();
        if (!HasId(localId))
            return _restoredFromBlockStore ?? RestoreFromBlockStore();
        if (_reconciledId is not null)
            return _reconciledId;
        if (IsReconcilePending())
            return Reconcile(localId);

        MirrorOnce(localId);
        return localId;
    }

    public bool Save(string stickyId)
    {
        var saved = local.Save(stickyId);
        Mirror(stickyId);
        return saved;
    }

    public bool Delete()
    {
        var deleted = local.Delete();
        if (blockStore.IsAvailable())
            blockStore.Delete();

        (_mirrored, _reconcilePending) = (false, false);
        (_blockStoreSettled, _retrievedIdDiscarded) = (true, true);
        (_restoredFromBlockStore, _reconciledId) = (null, null);

        // A restore from before the delete says nothing about the id that comes next.
        if (restoreState.LocalIdNeedsReconcile())
            restoreState.MarkReconciled();
        return deleted;
    }

    private static bool HasId([NotNullWhen(true)] string? id) => !string.IsNullOrWhiteSpace(id);

    /// <summary>There is no timer: the first question begins the read, and later ones look at the clock.</summary>
    private bool IsBlockStoreSettled() =>
        _blockStoreSettled = _blockStoreSettled || !blockStore.IsAvailable() || HasAnsweredOrTimedOut();

    private bool HasAnsweredOrTimedOut()
    {
        if (_retrieveStartedAt is null)
        {
            _retrieveStartedAt = clock();
            blockStore.BeginRetrieve();
        }

        if (blockStore.RetrieveState
            is StickyIdBlockStoreState.Found or StickyIdBlockStoreState.Empty or StickyIdBlockStoreState.Failed)
        {
            return true;
        }

        if (clock() - _retrieveStartedAt < retrieveTimeoutSeconds)
            return false;

        IdentityLogger.StickyId.Warn(FormattableString.Invariant(
            $"{Tag} Block Store did not answer within {retrieveTimeoutSeconds}s; continuing without it."));
        _retrievedIdDiscarded = true;
        return true;
    }

    private void MirrorOnce(string id)
    {
        if (!_mirrored)
            Mirror(id);
    }

    private void Mirror(string id)
    {
        _mirrored = true;
        if (blockStore.IsAvailable())
            blockStore.EnsureStored(id);
    }
}

using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>The two ways in which Block Store's id becomes the local one.</summary>
public sealed partial class BlockStoreBackedStorage
{
    private const string NotWritten = $"NOT written to {AndroidBackedUpGuidStorage.PreferencesName} prefs";

    private string? FoundId =>
        blockStore.RetrieveState == StickyIdBlockStoreState.Found ? blockStore.RetrievedId : null;

    private bool IsReconcilePending() =>
        _reconcilePending ??= blockStore.IsAvailable() && restoreState.LocalIdNeedsReconcile();

    private string? RestoreFromBlockStore()
    {
        var id = IsBlockStoreSettled() && !_retrievedIdDiscarded ? FoundId : null;
        if (!HasId(id))
            return null;

        _restoredFromBlockStore = id;
        blockStore.RecordRestored();
        var log = IdentityLogger.StickyId;
        if (AdoptBlockStoreId(id))
            log.Info($"{Tag} Sticky id restored from Block Store.");
        else
            log.Error($"{Tag} Sticky id restored from Block Store but {NotWritten}; Block Store still holds it.");
        return id;
    }

    private string Reconcile(string localId)
    {
        if (!IsBlockStoreSettled())
            return localId;

        _reconcilePending = false;
        if (blockStore.RetrieveState == StickyIdBlockStoreState.Failed || _retrievedIdDiscarded)
            return KeepUnchecked(localId);

        var id = FoundId;
        if (HasId(id) && id != localId)
            return ReplaceRestoredId(id);

        restoreState.MarkReconciled();
        MirrorOnce(localId);
        return localId;
    }

    private string KeepUnchecked(string localId)
    {
        // Mirroring now could overwrite the very id that the next launch should find.
        _mirrored = true;
        IdentityLogger.StickyId.Warn(
            $"{Tag} Could not check the restored sticky id against Block Store; keeping it, retrying next launch.");
        return localId;
    }

    private string ReplaceRestoredId(string id)
    {
        _reconciledId = id;
        if (!AdoptBlockStoreId(id))
        {
            IdentityLogger.StickyId.Error(
                $"{Tag} Block Store id replaces the restored sticky id but was {NotWritten}; retrying next launch.");
            return id;
        }

        restoreState.MarkReconciled();
        blockStore.RecordRestored();
        IdentityLogger.StickyId.Info($"{Tag} Restored sticky id differed from Block Store; using the Block Store id.");
        return id;
    }

    private bool AdoptBlockStoreId(string id)
    {
        _mirrored = true;
        return local.Save(id);
    }
}

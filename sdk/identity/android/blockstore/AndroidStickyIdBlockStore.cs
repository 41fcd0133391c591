using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>Block Store through the identity plugin, which a build may leave out.</summary>
public sealed class AndroidStickyIdBlockStore : IStickyIdBlockStore
{
    private const string Tag = "[AndroidStickyIdBlockStore]";

    private IBlockStorePlugin? _bridge;
    private IAppContext? _appContext;
    private bool? _available;

    public StickyIdBlockStoreState RetrieveState =>
        (StickyIdBlockStoreState?)CallableBridge?.GetRetrieveState() ?? StickyIdBlockStoreState.Idle;

    public string? RetrievedId => CallableBridge?.GetRetrievedId();

    private IBlockStorePlugin? CallableBridge => IsAvailable() && EnloMainThread.IsCurrent ? _bridge : null;

    /// <summary>Settled for the run by the first call on the main thread that finds a context.</summary>
    public bool IsAvailable()
    {
        if (_available is null && EnloMainThread.IsCurrent && GetAppContext() is { } context)
            _available = Connect(context);
        return _available ?? false;
    }

    public void BeginRetrieve() => CallBridge("startRetrieve", (bridge, context) => bridge.StartRetrieve(context));

    public void EnsureStored(string id) =>
        CallBridge("ensureStored", (bridge, context) => bridge.EnsureStored(context, id));

    public void Delete()
    {
        CallBridge("delete", (bridge, context) => bridge.Delete(context));
        UpdateMarker(editor => editor.Remove(BackupMetricKeys.BlockStoreRestoredAt));
    }

    public void RecordRestored() =>
        UpdateMarker(editor => editor.PutLong(BackupMetricKeys.BlockStoreRestoredAt, BackupMetricKeys.Now));

    private static void UpdateMarker(Func<IPreferencesEditor, IPreferencesEditor> change)
    {
        try
        {
            if (EnloMainThread.IsCurrent && AndroidStickyIdBackup.GetMetricsPrefs() is { } prefs)
                change(prefs.Edit()).Apply();
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} Could not update the Block Store restore marker: {failure.Message}");
        }
    }

    private IAppContext? GetAppContext()
    {
        try
        {
            return _appContext ??= AndroidClasses.CurrentActivity?.GetApplicationContext();
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} Application context unavailable: {failure.Message}");
            return null;
        }
    }

    private bool Connect(IAppContext context)
    {
        try
        {
            _bridge = AndroidBridge.FindClass<IBlockStorePlugin>(AndroidClasses.BlockStore);
            var available = _bridge.IsAvailable(context);
            IdentityLogger.StickyId.Info(available
                ? $"{Tag} Block Store available."
                : $"{Tag} Google Play services unavailable; Key/Value backup only.");
            return available;
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Info(
                $"{Tag} Block Store bridge not in this build; Key/Value backup only ({failure.Message}).");
            return false;
        }
    }

    private void CallBridge(string method, Action<IBlockStorePlugin, IAppContext> call)
    {
        try
        {
            if (CallableBridge is { } bridge && _appContext is { } context)
                call(bridge, context);
        }
        catch (Exception failure)
        {
            IdentityLogger.StickyId.Warn($"{Tag} {method} failed: {failure.Message}");
        }
    }
}

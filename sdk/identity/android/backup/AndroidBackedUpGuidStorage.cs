using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>Keeps the sticky id in the application's private preferences and offers it to key/value backup.</summary>
public sealed partial class AndroidBackedUpGuidStorage : IStickyIdStorage
{
    public const string PreferencesName = "korvel_identity";
    public const string StickyIdKey = "identity.stickyid";

    private const string Tag = "[AndroidBackedUpGuidStorage]";

    private readonly MainThreadGate _gate = new(
        $"{Tag} Called off the Enlo main thread; reporting not ready. "
        + "SharedPreferences (JNI) is main-thread only here.");

    private IAppContext? _appContext;
    private ISharedPreferences? _prefs;
    private string? _cached;
    private bool _unavailableLogged;

    public bool IsReady() => _gate.OnMainThread() && GetPrefs() is not null;

    public string? Load()
    {
        if (_cached is not null)
            return _cached;

        var id = _gate.OnMainThread() ? GetPrefs()?.GetString(StickyIdKey, "") : null;
        if (string.IsNullOrWhiteSpace(id))
            return null;

        IdentityLogger.StickyId.Info($"{Tag} Sticky id present in {PreferencesName} prefs (restored or local).");
        _cached = id;
        AndroidStickyIdBackup.RequestBackup();
        return id;
    }

    public bool Save(string stickyId)
    {
        if (!_gate.OnMainThread() || !Commit("saved", editor => editor.PutString(StickyIdKey, stickyId)))
            return false;

        _cached = stickyId;
        IdentityLogger.StickyId.Info($"{Tag} Sticky id saved to {PreferencesName} prefs.");
        AndroidStickyIdBackup.RequestBackup();
        return true;
    }

    public bool Delete()
    {
        if (!_gate.OnMainThread())
            return false;

        _cached = null;
        if (!Commit("deleted", editor => editor.Remove(StickyIdKey)))
            return false;

        AndroidStickyIdBackup.RequestBackup();
        return true;
    }

    /// <summary>Writes at once, since the outcome must be known before an id is called persisted.</summary>
    private bool Commit(string outcome, Func<IPreferencesEditor, IPreferencesEditor> change)
    {
        var prefs = GetPrefs();
        if (prefs is not null && change(prefs.Edit()).Commit())
            return true;

        var reason = prefs is null ? "SharedPreferences unavailable" : "SharedPreferences.commit() returned false";
        IdentityLogger.StickyId.Error($"{Tag} Sticky id NOT {outcome}: {reason}.");
        return false;
    }

    private ISharedPreferences? GetPrefs()
    {
        _prefs ??= OpenPrefs();
        if (_prefs is null || _appContext is null)
            return null;

        VerifyBackupWiringOnce(_appContext);
        if (_unavailableLogged)
        {
            _unavailableLogged = false;
            IdentityLogger.StickyId.Info($"{Tag} SharedPreferences available now.");
        }

        return _prefs;
    }

    private ISharedPreferences? OpenPrefs()
    {
        try
        {
            _appContext = AndroidClasses.CurrentActivity?.GetApplicationContext();
            if (_appContext is not null)
                return _appContext.GetSharedPreferences(PreferencesName);

            WarnUnavailableOnce("EnloPlayer.currentActivity is null.");
        }
        catch (Exception failure)
        {
            WarnUnavailableOnce(failure.Message);
        }

        return null;
    }

    private void WarnUnavailableOnce(string reason)
    {
        if (!_unavailableLogged)
            IdentityLogger.StickyId.Warn($"{Tag} SharedPreferences unavailable: {reason}");
        _unavailableLogged = true;
    }
}

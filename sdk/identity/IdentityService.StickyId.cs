/*
 * Serves the sticky id and its legacy counterpart through the wrapper. An id that the wrapper
 * reports as not persisted is still handed out, and the next call asks the wrapper again.
 * GetStickyIdAsync polls the synchronous getter, so both share one cached value and one set of log
 * flags, which ResetStickyId clears.
 */
using Korvel.Identity.Diagnostics;

namespace Korvel.Identity;

/// <summary>The two ids that outlive the installation. Neither is cached until its storage has accepted it.</summary>
public sealed partial class IdentityService
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    private string? _stickyId;
    private string? _legacyStickyId;
    /// <summary>
    /// Each flag holds back its error after the first report. It is lowered when the condition has
    /// passed or the id is reset, so that a new failure is logged again.
    /// </summary>
    private bool _stickyIdNotReadyLogged;
    private bool _stickyIdUnpersistedLogged;

    public bool IsStickyIdReady() => _stickyIdWrapper.IsReady();

    public string? GetStickyId()
    {
        if (_stickyId is not null)
            return _stickyId;

        if (_stickyIdWrapper.Get(out var persisted) is not { } id)
        {
            LogOnce(
                ref _stickyIdNotReadyLogged,
                "Sticky id unavailable: the backing store is not ready yet. "
                + "Wait on IsStickyIdReady/GetStickyIdAsync before authenticating.");
            return null;
        }

        _stickyIdNotReadyLogged = false;
        if (persisted)
        {
            _stickyIdUnpersistedLogged = false;
            return _stickyId = id;
        }

        LogOnce(
            ref _stickyIdUnpersistedLogged,
            "Sticky id could not be persisted; using the in-memory id for this session and retrying on every call.");
        return id;
    }

    public async Task<string> GetStickyIdAsync(int timeout, CancellationToken cancellationToken = default)
    {
        if (_stickyId is not null)
            return _stickyId;

        // A timeout of 0 is cancelled before the first look at the store, and a negative one
        // throws ArgumentOutOfRangeException. Neither matters once the id is cached, since the
        // method has returned by then.
        using var timeLimit = new CancellationTokenSource(TimeSpan.FromSeconds(timeout), Time.Clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(timeLimit.Token, cancellationToken);
        while (true)
        {
            either.Token.ThrowIfCancellationRequested();
            // GetStickyId logs an error while the store is not ready, so the poll asks IsReady
            // first. An id that could not be persisted also ends the wait.
            if (_stickyIdWrapper.IsReady() && GetStickyId() is { } id)
                return id;

            await Task.Delay(PollInterval, Time.Clock, either.Token);
        }
    }

    public string? GetLegacyStickyId()
    {
        if (_legacyStickyId is not null)
            return _legacyStickyId;

        var id = _stickyIdWrapper.GetLegacy(out var persisted);
        if (persisted)
            _legacyStickyId = id;
        return id;
    }

    public void ResetStickyId()
    {
        IdentityLogger.StickyId.Warn("ResetStickyId: rotating the sticky id.");
        // A failed deletion does not stop the reset: the fields are cleared all the same, so that
        // the next call returns what the store holds and not a stale copy.
        if (!_stickyIdWrapper.Reset())
        {
            IdentityLogger.StickyId.Error(
                "[IdentityService] ResetStickyId: the persisted sticky id could NOT be deleted; "
                + "the previous id will be loaded again on the next call.");
        }

        (_stickyId, _legacyStickyId) = (null, null);
        (_stickyIdNotReadyLogged, _stickyIdUnpersistedLogged) = (false, false);
    }

    private static void LogOnce(ref bool logged, string message)
    {
        if (!logged)
            IdentityLogger.StickyId.Error($"[IdentityService] {message}");
        logged = true;
    }
}

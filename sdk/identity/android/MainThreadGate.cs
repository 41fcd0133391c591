using Korvel.Identity.Diagnostics;

namespace Korvel.Identity.StickyId.Android;

/// <summary>Turns away callers on other threads, with a warning for the first of them.</summary>
internal sealed class MainThreadGate(string warning)
{
    private bool _offMainThreadLogged;

    public bool OnMainThread()
    {
        if (EnloMainThread.IsCurrent)
            return true;

        if (!Interlocked.Exchange(ref _offMainThreadLogged, true))
            IdentityLogger.StickyId.Warn(warning);
        return false;
    }

    public void Reset() => _offMainThreadLogged = false;
}

using Korvel.Identity.StickyId.Android;

namespace Terraloop.Desktop;

/// <summary>A phone waits for a quiet moment; a local copy is cheap enough to make straight away.</summary>
internal sealed class DesktopBackupManager(StickyIdBackupAgent agent, SerialQueue background) : IBackupManager
{
    public void DataChanged() => background.Post(agent.BackUp);
}

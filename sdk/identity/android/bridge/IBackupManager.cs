namespace Korvel.Identity.StickyId.Android;

public interface IBackupManager
{
    /// <summary>Asks the system to run the application's backup agent when it sees fit.</summary>
    void DataChanged();
}

// PENDING(skins)
public sealed class AchievementManager : RunLong<AchievementManager>
{
    public void SetPersistentData(AchievementKeys key, int newData) { }
    public void SetBestPersistentData(AchievementKeys key, int data) { }
    public void IncrementPersistentData(AchievementKeys key, int increment) { }
}

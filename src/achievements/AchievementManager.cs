/// <summary>Keeps the counters, and has the achievements below it check themselves when one is written.</summary>
public class AchievementManager : RunLong<AchievementManager>
{
    /// <summary>
    /// StartListening makes a key's list on first use; a key without a list has no listeners, and
    /// TriggerEvent then does nothing.
    /// </summary>
    private readonly Dictionary<AchievementKeys, List<Achievement>> _eventDictionary = [];
    private List<Achievement> _achievements = [];
    private bool _isDirty;

    /// <summary>Values that last for this run only and hide the stored ones.</summary>
    public Dictionary<AchievementKeys, int> TemporaryDataStore { get; } = [];

    public static AchievementManager Create(IEnumerable<AchievementEntry> entries)
    {
        var root = new SceneObject("Achievements");
        foreach (var entry in entries)
            new SceneObject(entry.Skin, root).Add(entry.Create());
        root.Add(new PassiveDailyCheck());
        // The manager goes onto the root last, when the achievements are already below it, because
        // OnBecameInstance searches there and keeps the result.
        return root.Add(new AchievementManager());
    }

    public void StartListening(AchievementKeys key, Achievement achievement)
    {
        if (!_eventDictionary.TryGetValue(key, out var listeners))
            _eventDictionary[key] = listeners = [];
        listeners.Add(achievement);
    }

    public void StopListening(AchievementKeys key, Achievement achievement) =>
        _eventDictionary.GetValueOrDefault(key)?.Remove(achievement);

    public void TriggerEvent(AchievementKeys key) =>
        _eventDictionary.GetValueOrDefault(key)?.ForEach(listener => listener.CheckValidation());

    /// <summary>
    /// A temporary value wins even when it is 0 or lower than the stored one.
    /// </summary>
    public int GetData(AchievementKeys key) =>
        TemporaryDataStore.TryGetValue(key, out var value) ? value : GetPersistentInt(key);

    public void SetTemporaryData(AchievementKeys key, int value)
    {
        TemporaryDataStore[key] = value;
        TriggerEvent(key);
    }

    /// <summary>
    /// Counts from 0, not from the stored value, when there is no temporary one: with 5 stored, an
    /// increment of 1 makes GetData return 1.
    /// </summary>
    public void IncrementTemporaryData(AchievementKeys key, int increment) =>
        SetTemporaryData(key, TemporaryDataStore.GetValueOrDefault(key) + increment);

    public void DeleteTemporaryData(AchievementKeys key) => TemporaryDataStore.Remove(key);

    public void ResetTemporaryData() => TemporaryDataStore.Clear();

    /// <summary>
    /// Writes only a strictly higher value, so an equal or lower one neither changes the store nor
    /// wakes the listeners: with 5 stored, 5 does nothing and 6 is written.
    /// </summary>
    public void SetBestPersistentData(AchievementKeys key, int data)
    {
        if (GetPersistentInt(key) < data)
            SetPersistentData(key, data);
    }

    public void SetPersistentData(AchievementKeys key, int newData)
    {
        // The value goes in before the event, since listeners that read it back would otherwise
        // judge the old one.
        SetPersistentInt(key, newData);
        TriggerEvent(key);
    }

    public void IncrementPersistentData(AchievementKeys key, int increment) =>
        SetPersistentData(key, GetPersistentInt(key) + increment);

    public void DeletePersistentData(AchievementKeys key)
    {
        Settings.Delete(key.ToString());
        SetDirty();
    }

    /// <summary>
    /// The enum member's name is the storage key, so renaming a member cuts it off from the count
    /// already stored.
    /// </summary>
    public virtual int GetPersistentInt(AchievementKeys key) => Settings.GetInt(key.ToString());

    public virtual void SetPersistentInt(AchievementKeys key, int data)
    {
        Settings.SetInt(key.ToString(), data);
        SetDirty();
    }

    /// <summary>Has the settings written to the disk at the end of this frame.</summary>
    public void SetDirty() => _isDirty = true;

    public Achievement? GetAchievementForSkin(string ballId) =>
        _achievements.Find(achievement => achievement.unlockableSkinId == ballId);

    protected override void OnBecameInstance() =>
        _achievements = [.. Object.GetAllBelow<Achievement>().Where(achievement => achievement.IsActive)];

    protected override void OnAfterUpdate()
    {
        // However many writes set the flag during a frame, they share one save.
        if (!_isDirty)
            return;

        _isDirty = false;
        Settings.Save();
    }
}

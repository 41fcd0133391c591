using System.Globalization;

/// <summary>A goal that unlocks a skin. Once reached it stays reached, whatever becomes of its counters.</summary>
public class Achievement : Behaviour
{
    /// <summary>Made from the keys, the objective and the skin, so changing one makes a new achievement.</summary>
    public string achievementId = "";

    public string unlockableSkinId = "";

    /// <summary>The key of a text, in which "{X}" stands for the objective.</summary>
    public string description = "";

    public int objective;
    public bool hasProgression;

    /// <summary>The counters whose every change has the achievement checked.</summary>
    public List<AchievementKeys> keysToUse = [];

    /// <summary>Units of the real state to one unit of the objective.</summary>
    protected virtual int Scale => 1;

    /// <summary>The objective in units of the real state.</summary>
    protected int Goal => GetObjective() * Scale;

    /// <summary>The real state, held at the goal once validated.</summary>
    protected int Progress => IsValidated() ? Goal : GetRealCurrentState();

    private string MarkKey => $"{achievementId}_v";

    public virtual int GetCurrentState() => IsValidated() ? GetObjective() : GetRealCurrentState();

    public virtual string GetStringCurrentState() => $"{Progress / Scale}";

    public virtual int GetRealCurrentState() => 1;

    public virtual int GetObjective() => objective;

    public virtual string GetStringObjective() => $"{GetObjective()}";

    public virtual string GetDescription() => Localisation.Translate(description).Replace("{X}", $"{objective:####}");

    /// <summary>Progress as a fraction.</summary>
    public virtual float GetPercent() => (float)Progress / Goal;

    public virtual bool IsValid() => Progress >= Goal;

    public virtual void OnValidation() => SkinManager.Instance.UnlockSkin(unlockableSkinId);

    public bool IsValidated() => Settings.Has(MarkKey);

    public void CheckValidation()
    {
        if (IsValid())
            Validate();
    }

    public void Validate()
    {
        if (IsValidated())
            return;

        Settings.SetText(MarkKey, $"{Time.Clock.GetUtcNow():d}");
        AchievementManager.Instance.SetDirty();
        OnValidation();
    }

    public void SetListener() => keysToUse.ForEach(key => AchievementManager.Instance.StartListening(key, this));

    public void DeleteListener() => keysToUse.ForEach(key => AchievementManager.Instance.StopListening(key, this));

    protected static int Data(AchievementKeys key) => AchievementManager.Instance.GetData(key);

    /// <summary>As in "42,50%".</summary>
    protected static string PercentText(float percent) =>
        percent.ToString("F2", CultureInfo.InvariantCulture).Replace('.', ',') + "%";

    protected override void OnCreate()
    {
        var prefix = keysToUse.Count > 0 ? string.Concat(keysToUse.Select(key => $"{key}_")) : GetType().Name;
        achievementId = $"{prefix}{GetObjective()}{unlockableSkinId}";
    }

    protected override void OnFirstFrame() => SetListener();

    protected override void OnDestroy() => DeleteListener();
}

/// <summary>Something that a build can switch on, or try out on a group of players.</summary>
public abstract class AbstractFeature : Component
{
    public State state;

    /// <summary>A feature under test applies only while this is empty.</summary>
    public string ABGroup = "";

    public enum State
    {
        Testing,
        Validated,
        Canceled,
    }

    protected static FeatureManager Flags => FeatureManager.Instance;

    public void ApplyTesting()
    {
        if (ABGroup.Length == 0)
            OnApplyTesting();
    }

    public abstract void OnApplyTesting();
}

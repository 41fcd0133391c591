/// <summary>A component of which one lives for the whole run; a later copy destroys itself.</summary>
public abstract class RunLong<T> : Behaviour
    where T : RunLong<T>
{
    /// <summary>Set by the start scene, which every run begins with.</summary>
    public static T Instance { get; private set; } = null!;

    protected sealed override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        Instance = (T)this;
        Object.SurvivesLoads = true;
        OnBecameInstance();
    }

    /// <summary>The creation step of the one that stays.</summary>
    protected virtual void OnBecameInstance()
    {
    }
}

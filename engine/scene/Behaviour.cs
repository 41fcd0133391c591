namespace Enlo;

/// <summary>
/// A component that acts: while it is active it hears of every frame, of contacts and of the application.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool IsListed { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs the first step at once. The routine ends when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Runs an action after some seconds of game time, unless the object stops first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Runs once, at the start of the first frame that finds the component active.</summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected internal virtual void OnAfterUpdate()
    {
    }

    /// <summary>A sensing collider on this object began to touch another.</summary>
    protected internal virtual void OnContactBegin(Collider other)
    {
    }

    /// <summary>The two came apart. Not raised when either was switched off or destroyed.</summary>
    protected internal virtual void OnContactEnd(Collider other)
    {
    }

    /// <summary>The pointer was pressed on a 3D collider of this object, as the main camera sees it.</summary>
    protected internal virtual void OnClick()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected internal virtual void OnPauseChanged(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    private protected sealed override void OnActivityChanged()
    {
        if (IsActive)
            World.Enlist(this);
    }
}

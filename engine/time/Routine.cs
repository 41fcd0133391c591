namespace Enlo;

/// <summary>Work that a behaviour spreads over frames. The handle of a routine that has ended does nothing.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly int _interruptionsAtStart;
    private int _lastStepFrame;
    private bool _ended;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _interruptionsAtStart = owner.Object.Interruptions;
        _ended = !owner.Object.IsActiveInScene;
    }

    public bool IsRunning => !_ended && Owner.Object.Interruptions == _interruptionsAtStart;

    internal Behaviour Owner { get; }

    public void Stop() => _ended = true;

    internal bool IsDue(bool atEndOfFrame) =>
        _steps.Current.IsForEndOfFrame == atEndOfFrame
        && (atEndOfFrame || (Time.FrameCount > _lastStepFrame && Time.Now >= _steps.Current.UntilTime));

    internal void Step()
    {
        _lastStepFrame = Time.FrameCount;
        try
        {
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

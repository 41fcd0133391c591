namespace Enlo;

/// <summary>
/// An animation. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it over, and ends with its
/// target. The handle of a tween that has ended does nothing.
/// </summary>
public abstract partial class Tween
{
    private Action? _started;
    private Action? _completed;
    private float _delay;
    private float _elapsed;
    private bool _hasBegun;
    private bool _hasEnded;

    private protected Tween(IDestroyable target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>Waiting for its delay or under way.</summary>
    public bool IsPlaying => !_hasEnded && !Target.IsDestroyed;

    internal IDestroyable Target { get; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsInSequence { get; set; }

    internal float TotalDuration => _delay + Duration;

    private protected abstract float Duration { get; }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Lets the tween run on while game time stands still.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Runs when the delay is over, before any starting value is read.</summary>
    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Jumps to the end, running every callback on the way.</summary>
    public void Complete() => Advance(float.PositiveInfinity);

    /// <summary>Stops where it is, without a callback.</summary>
    public void Kill() => _hasEnded = true;

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Moves on to a time that counts from before the delay. A fault ends the tween.</summary>
    internal void Seek(float time)
    {
        if (!IsPlaying)
            return;

        _elapsed = time;
        try
        {
            if (time >= _delay)
                Play(time >= TotalDuration ? float.PositiveInfinity : time - _delay);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at a time after the delay; infinity stands for the end.</summary>
    private protected abstract void Show(float time);

    private void Play(float time)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            _started?.Invoke();
            Begin();
        }

        if (IsPlaying)
            Show(time);

        if (IsPlaying && float.IsPositiveInfinity(time))
        {
            _hasEnded = true;
            _completed?.Invoke();
        }
    }
}

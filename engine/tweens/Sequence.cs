namespace Enlo;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class Sequence(IDestroyable target) : Tween(target)
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _latestStart;
    private float _end;

    private protected override float Duration => _end;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween step)
    {
        _latestStart = _end;
        return Join(step);
    }

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween step)
    {
        step.IsInSequence = true;
        _steps.Add((_latestStart, step));
        _end = MathF.Max(_end, _latestStart + step.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _latestStart = _end;
        _end += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(After(Target, 0, action));

    private protected override void Show(float time)
    {
        for (var i = 0; i < _steps.Count && IsPlaying; i++)
        {
            var (start, step) = _steps[i];

            // Compared as the starts were summed, so that rounding never lets a step outlast its successor's start.
            if (time >= start + step.TotalDuration)
                step.Complete();
            else if (time >= start)
                step.Seek(time - start);
        }
    }
}

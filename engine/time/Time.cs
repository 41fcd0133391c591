namespace Enlo;

/// <summary>The clocks of the frame loop, in seconds.</summary>
public static class Time
{
    /// <summary>No frame counts for longer, so that a stall never carries anyone through a trail.</summary>
    public const float LongestFrame = 1f / 20;

    /// <summary>The step of code that advances by a fixed amount on each frame.</summary>
    public const float FixedStep = 0.02f;

    private static readonly HashSet<object> Holders = [];
    private static long _startedAt;

    /// <summary>The wall clock and its timers; a fake one in headless runs. For any thread.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    /// <summary>Wall-clock time since the start, stalls included. For any thread.</summary>
    public static double RealSinceStart => Clock.GetElapsedTime(_startedAt).TotalSeconds;

    public static int FrameCount { get; private set; }

    /// <summary>Stops game time, whatever the scale, until every holder has let go.</summary>
    public static void Hold(object holder) => Holders.Add(holder);

    public static void Release(object holder) => Holders.Remove(holder);

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        _startedAt = clock.GetTimestamp();
        Holders.Clear();
        (Scale, Delta, UnscaledDelta, Now, UnscaledNow, FrameCount) = (1, 0, 0, 0, 0, 0);
    }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = Holders.Count > 0 ? 0 : UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;
    }
}

namespace Enlo;

/// <summary>What a routine waits for between two of its steps.</summary>
public readonly record struct Wait
{
    private Wait(double untilTime, bool isForEndOfFrame) => (UntilTime, IsForEndOfFrame) = (untilTime, isForEndOfFrame);

    /// <summary>The next frame, also while game time stands still.</summary>
    public static Wait NextFrame => default;

    /// <summary>The moment after the frame is drawn.</summary>
    public static Wait EndOfFrame => new(0, isForEndOfFrame: true);

    internal double UntilTime { get; }

    internal bool IsForEndOfFrame { get; }

    /// <summary>Seconds of game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, isForEndOfFrame: false);
}

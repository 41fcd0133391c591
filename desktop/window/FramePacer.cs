using static SDL.SDL3;

namespace Terraloop.Desktop.Window;

/// <summary>Times frames, and sleeps away what is left of each.</summary>
internal sealed class FramePacer
{
    private const ulong TicksPerSecond = 1_000_000_000;

    private ulong _lastStart = SDL_GetTicksNS();
    private ulong _due;

    /// <returns>Seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        var now = SDL_GetTicksNS();
        var seconds = (float)(now - _lastStart) / TicksPerSecond;
        _lastStart = now;
        return seconds;
    }

    /// <summary>Counts from when the frame was due, so oversleeping does not add up. Lost time stays lost.</summary>
    public void AwaitNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(_due + TicksPerSecond / (ulong)framesPerSecond, now);
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}

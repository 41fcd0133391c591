namespace Korvel.Brannic.Internal.Analytics;

/// <summary>Times the frames of one scene by the wall clock, since the engine's frame time hides stalls.</summary>
internal sealed class FrameWatch(string scene)
{
    private const double BadSeconds = 1.0 / 25;
    private const double TerribleSeconds = 1.0 / 10;

    private double? _lastFrameAt;
    private double _seconds;
    private int _frames;
    private int _bad;
    private int _terrible;

    public PerformanceMetrics Metrics =>
        new() { Scene = scene, Frames = _frames, Seconds = _seconds, BadFrames = _bad, TerribleFrames = _terrible };

    public void CountFrame()
    {
        var now = Time.RealSinceStart;
        if (now - _lastFrameAt is { } length)
        {
            _frames++;
            _seconds += length;
            _bad += length is > BadSeconds and <= TerribleSeconds ? 1 : 0;
            _terrible += length > TerribleSeconds ? 1 : 0;
        }

        _lastFrameAt = now;
    }

    /// <summary>Time in the background is not a slow frame.</summary>
    public void SkipGap() => _lastFrameAt = null;
}

namespace Terraloop.Support;

/// <summary>What one frame took of the main thread, waits for workers left out.</summary>
public readonly record struct FrameCost(TimeSpan Time, long Bytes);

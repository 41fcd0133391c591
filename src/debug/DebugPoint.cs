/// <summary>Keeps, on a marker, a copy of the point that it stands for.</summary>
public sealed class DebugPoint(Point point) : Component
{
    public Point Point { get; } = new(point);
}

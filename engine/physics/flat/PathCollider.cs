namespace Enlo;

/// <summary>A collider drawn through points of the plane, whatever the pose of its object.</summary>
public abstract class PathCollider : Collider2D
{
    private int _changes;

    private protected PathCollider(bool isClosed)
        : base(isClosed)
    {
    }

    /// <summary>The points are copied.</summary>
    public ReadOnlySpan<Vector2> Path
    {
        get => Outline.Points;
        set
        {
            Outline.Points = value;
            _changes++;
        }
    }

    private protected sealed override int ShapeVersion => _changes;

    private protected sealed override Bounds Measure() => Outline.Bounds;
}

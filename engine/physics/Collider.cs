namespace Enlo;

/// <summary>A shape that queries can find while it is active. Nothing is simulated.</summary>
public abstract class Collider : Component
{
    private static long _created;

    private Bounds _bounds;
    private (int Pose, int Shape)? _measuredAt;

    /// <summary>The box around the shape, in the world. Flat shapes lie at z = 0.</summary>
    public ref readonly Bounds Bounds
    {
        get
        {
            Refresh();
            return ref _bounds;
        }
    }

    /// <summary>Rises in creation order, which is the order of contacts and of overlap results.</summary>
    internal long Id { get; } = ++_created;

    /// <summary>Changes whenever the shape itself does.</summary>
    private protected virtual int ShapeVersion => 0;

    private protected abstract ColliderSet Set { get; }

    internal sealed override void OnLayerChanged(Layer old)
    {
        if (!IsActive)
            return;

        Set.Remove(this, old);
        Set.Add(this, Object.Layer);
    }

    /// <summary>Brings up to date whatever <see cref="Measure"/> works out.</summary>
    private protected void Refresh()
    {
        if (_measuredAt == (Transform.Version, ShapeVersion))
            return;

        _bounds = Measure();
        _measuredAt = (Transform.Version, ShapeVersion);
    }

    /// <summary>Works out the bounds, and anything else that follows from pose and shape.</summary>
    private protected abstract Bounds Measure();

    private protected sealed override void OnActivityChanged()
    {
        if (IsActive)
        {
            Set.Add(this, Object.Layer);
            Contacts.Enter(this);
        }
        else
        {
            Set.Remove(this, Object.Layer);
            Contacts.Leave(this);
        }
    }
}

namespace Enlo;

/// <summary>An object's position, rotation and scale, both relative to its parent and in the world.</summary>
public sealed class Transform : IDestroyable
{
    private Matrix4x4 _toWorld;
    private Quaternion _rotation;
    private bool _stale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // Rotations multiplied up frame after frame drift off unit length.
            field = Quaternion.Normalize(value);
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent is { } parent ? Vector3.Transform(value, parent.ToLocal) : value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }

        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale with that of every parent multiplied in.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation.Apply(Vector3.Right);

    public Vector3 Up => Rotation.Apply(Vector3.Up);

    public Vector3 Forward => Rotation.Apply(Vector3.Forward);

    /// <summary>Takes local points into the world, as <c>Vector3.Transform(point, matrix)</c>.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Refresh();
            return ref _toWorld;
        }
    }

    /// <summary>The inverse of <see cref="ToWorld"/>; all zeros when a scale of 0 leaves none.</summary>
    public Matrix4x4 ToLocal => Matrix4x4.Invert(ToWorld, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose does, for those who keep something derived from it.</summary>
    internal int Version { get; private set; }

    private Transform? Parent => Object.Parent?.Transform;

    /// <summary>Points the forward axis at a place, keeping the up axis near the world's.</summary>
    public void LookAt(Vector3 place) => Rotation = Quaternion.Facing(place - Position, Vector3.Up);

    /// <summary>Turns about the object's own axes, by Euler angles in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_stale)
            return;

        _stale = true;
        Version++;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Transform.Invalidate();
    }

    private void Refresh()
    {
        if (!_stale)
            return;

        _stale = false;
        _rotation = LocalRotation;
        _toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _toWorld.Translation = LocalPosition;
        if (Parent is { } parent)
        {
            _toWorld *= parent.ToWorld;
            _rotation = parent._rotation * _rotation;
        }
    }
}

namespace Enlo;

/// <summary>One aspect of a scene object. For calls on every frame, derive from <see cref="Behaviour"/>.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _object;
    private bool _created;
    private bool _finished;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => _object is { IsDestroyed: true };

    internal void Create(SceneObject owner)
    {
        _object = owner;
        Guard.Run(this, static component => component.OnCreate());
        _created = true;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (IsActive == (_created && Enabled && Object.IsActiveInScene))
            return;

        IsActive = !IsActive;
        OnActivityChanged();
        if (IsActive)
            Guard.Run(this, static component => component.OnEnable());
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    internal void FinishDestruction()
    {
        if (_finished)
            return;

        _finished = true;
        Guard.Run(this, static component => component.OnDestroy());
    }

    internal virtual void OnLayerChanged(Layer old)
    {
    }

    /// <summary>The engine's own bookkeeping, kept apart so that no override can skip it.</summary>
    private protected virtual void OnActivityChanged()
    {
    }

    /// <summary>The creation step: runs once, when the component is added.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>The destruction step: runs once, at the end of the frame in which the object was destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }
}

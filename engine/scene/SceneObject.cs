namespace Enlo;

/// <summary>A thing in the scene: a pose, a place in the hierarchy, and the components that give it meaning.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];
    private bool _active = true;

    /// <summary>Makes a switched-on object at its parent's origin, or at the world's.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Attach(parent);
        IsActiveInScene = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public Layer Layer
    {
        get;
        set
        {
            var old = field;
            field = value;
            foreach (var component in _components)
                component.OnLayerChanged(old);
        }
    }

    /// <summary>The object's own switch. Switching off ends the routines of it and of everything below it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Switched on, as is every object above it, and not destroyed.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object, while it has no parent, outlives scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// Counts the times that the object went inactive, so that a routine can tell that it was cut off.
    /// </summary>
    internal int Interruptions { get; private set; }

    private bool ShouldBeActive => _active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    /// <summary>Attaches a component and runs its creation step at once, whether or not the object is on.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Create(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The component of a kind that this object is built to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>
    /// Takes the object and everything below it out of play at once. The components' destruction steps run at the end
    /// of the frame.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        RefreshActivity();
        World.Bury(this);
    }

    public override string ToString() => Name;

    internal void FinishDestruction()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].FinishDestruction();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (!IsActiveInScene)
            Interruptions++;

        // By index, since the calls may add components and children.
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshActivity();
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActivity();
    }
}

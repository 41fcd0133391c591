namespace Enlo;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Moves the object in the hierarchy. It keeps its local pose, so it may move in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed)
            return;

        Detach();
        Attach(parent);
        Transform.Invalidate();
        RefreshActivity();
    }

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Every component of a kind on this object and below it, switched on or not.</summary>
    public IEnumerable<T> GetAllBelow<T>() => SelfAndDescendants().SelectMany(each => each._components.OfType<T>());

    /// <summary>The first component of a kind on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public void SetLayerDeep(Layer layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerDeep(layer);
    }

    internal void Detach() => (Parent?._children ?? World.Roots).Remove(this);

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        (parent?._children ?? World.Roots).Add(this);
        if (parent is { IsDestroyed: true })
            Destroy();
    }
}

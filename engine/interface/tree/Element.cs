namespace Enlo;

/// <summary>A rectangle in a canvas's tree. It draws nothing itself; later children lie over earlier ones.</summary>
public partial class Element : IDestroyable
{
    private readonly List<Element> _children = [];
    private bool _destroyed;

    public string Name { get; init; } = "";

    /// <summary>The element's own switch; it hides everything below it too.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Multiplies into everything below. What is wholly transparent takes no pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts the children off at the element's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether a press on the rectangle stops here, instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public Element? Parent { get; private set; }

    /// <summary>An initialiser adds to the children that a widget has made for itself.</summary>
    public IReadOnlyList<Element> Children
    {
        get => _children;
        init => AddAll([.. value]);
    }

    public Canvas? Canvas
    {
        get => Parent is { } parent ? parent.Canvas : field;
        internal init;
    }

    /// <summary>Visible and not wholly transparent, as is everything above it, on a canvas that is drawn.</summary>
    public bool IsShown => IsDrawn && (Parent?.IsShown ?? Canvas is { IsActive: true, IsInView: true });

    public bool IsDrawn => Visible && Alpha > 0 && Scale != 0;

    public bool IsDestroyed => _destroyed || (Parent?.IsDestroyed ?? Canvas is { IsDestroyed: true });

    /// <summary>Puts an element in front of the other children, taking it from where it was.</summary>
    public T Add<T>(T child)
        where T : Element
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        return child;
    }

    public void AddAll(params ReadOnlySpan<Element> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Takes the element out of the tree for good, which ends the tweens of it and of all below it.</summary>
    public void Destroy()
    {
        _destroyed = true;
        Parent?._children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public IEnumerable<Element> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>This element or the nearest above it that is of a kind.</summary>
    public T? GetAbove<T>()
        where T : Element => this as T ?? Parent?.GetAbove<T>();

    public override string ToString() => $"{GetType().Name} {Name}".TrimEnd();

    /// <summary>The frontmost element at or below this one that blocks the pointer at a point of the parent.</summary>
    internal Element? HitTest(Vector2 pointInParent)
    {
        if (!IsDrawn || !Matrix3x2.Invert(ToParent, out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = new Rect(Vector2.Zero, Extent).Contains(point);
        if (Clips && !isInside)
            return null;

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point) is { } hit)
                return hit;
        }

        return BlocksPointer && isInside ? this : null;
    }

    /// <summary>Runs on every frame in which the element is drawn, before its children are placed.</summary>
    protected virtual void OnFrame()
    {
    }
}

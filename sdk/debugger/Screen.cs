namespace Korvel.Brannic.Debugger;

/// <summary>A page of the debugger: its entry in the menu, and its widgets from top to bottom.</summary>
public partial class Screen : Widget, IComparable, IComparable<Screen>
{
    /// <summary>The name of the icon in the menu.</summary>
    public string? image;
    public Colour? imageColor;
    public string title = "";
    public int orderIndex;

    /// <summary>The page that opens in place of this one, if any.</summary>
    public Screen? mainSubScreen;

    private readonly List<Widget> _parent = [];
    private readonly List<List<ToggleWidget>> _radioGroups = [];
    private readonly List<IRefreshable> _refreshables = [];
    private readonly List<Widget> _widgets = [];
    private FoldoutWidget? _currentFoldout;
    private List<ToggleWidget>? _currentRadioGroup;

    /// <summary>The widgets that lie directly on the page.</summary>
    public IReadOnlyList<Widget> Content => _parent;

    /// <summary>A badge for the menu.</summary>
    public virtual int? Counter => null;

    private List<Widget> CurrentParent => _currentFoldout?.Content ?? _parent;

    public virtual int CompareTo(object? other) => CompareTo(other as Screen);

    public virtual int CompareTo(Screen? other) => other is null ? 1 : orderIndex.CompareTo(other.orderIndex);

    public virtual void OnScreenShow()
    {
    }

    public virtual void OnScreenHide()
    {
    }

    /// <summary>Opens a section that takes the following widgets, until <see cref="CloseFoldout"/>.</summary>
    public FoldoutWidget OpenFoldout(string title, bool opened = false) =>
        _currentFoldout = Register(new FoldoutWidget { Text = title, IsOpen = opened });

    public void CloseFoldout() => _currentFoldout = null;

    public void CreateRadioGroup() => _radioGroups.Add(_currentRadioGroup = []);

    public void CloseRadioGroup() => _currentRadioGroup = null;

    /// <summary>Switches every radio button off.</summary>
    public void ResetRadioGroups(bool callCallbacks)
    {
        foreach (var button in _radioGroups.SelectMany(group => group))
            button.Set(false, callCallbacks);
    }

    public void RefreshWidgets() => _refreshables.ForEach(widget => widget.Refresh());

    /// <summary>Removes all of the page's widgets, also when a section was left open.</summary>
    public void ClearDisplay()
    {
        CloseFoldout();
        CloseRadioGroup();
        _parent.Clear();
        _widgets.Clear();
        _refreshables.Clear();
        _radioGroups.Clear();
    }

    public List<T> GetAll<T>()
        where T : Widget => [.. _widgets.OfType<T>()];

    private T Register<T>(T widget)
        where T : Widget
    {
        CurrentParent.Add(widget);
        _widgets.Add(widget);
        if (widget is IRefreshable refreshable)
            _refreshables.Add(refreshable);
        return widget;
    }
}

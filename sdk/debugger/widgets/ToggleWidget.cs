namespace Korvel.Brannic.Debugger;

/// <summary>Something that is on or off: a switch, a check box or a radio button.</summary>
public sealed class ToggleWidget(bool isOn, Action<bool> callback, Func<bool>? refresh = null) : Widget, IRefreshable
{
    public bool IsOn { get; private set; } = isOn;

    public ToggleKind Kind { get; init; }

    /// <summary>The radio buttons of which one at most is on, this one among them.</summary>
    internal IReadOnlyList<ToggleWidget> Group { get; init; } = [];

    public void Click()
    {
        foreach (var other in Group.Where(other => other != this))
            other.Set(false);
        Set(Kind == ToggleKind.Radio || !IsOn);
    }

    public void Refresh() => IsOn = refresh?.Invoke() ?? IsOn;

    internal void Set(bool on, bool notify = true)
    {
        if (on == IsOn)
            return;

        IsOn = on;
        if (notify)
            callback(on);
    }
}

namespace Enlo;

/// <summary>A rectangle that can be clicked. It looks like its children, and without a size fits the first.</summary>
public class Button : Control
{
    /// <summary>Raised with true as the button goes down and with false as it comes up.</summary>
    public event Action<bool>? PressChanged;

    public Action? Clicked { get; set; }

    protected internal override void OnPress() => PressChanged?.Invoke(true);

    protected internal override void OnRelease() => PressChanged?.Invoke(false);

    protected internal override void OnClick() => Clicked?.Invoke();

    private protected override float NaturalWidth() => Children.Count == 0 ? 0 : Children[0].WantedWidth();

    private protected override float NaturalHeight(float width) =>
        Children.Count == 0 ? 0 : Children[0].WantedHeight(width);
}

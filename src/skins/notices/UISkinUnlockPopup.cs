/// <summary>A popup for an unlocked colour that grows from nothing and shrinks away.</summary>
public sealed class UISkinUnlockPopup : Element
{
    private const float Seconds = 0.3f;

    private readonly UnlockCard _card = new();
    private Action? _onCloseComplete;
    private Tween? _tween;

    public UISkinUnlockPopup()
    {
        (Anchor, Visible) = (Anchor.Fill, false);
        Add(_card).Collect.Clicked = ClosePopup;
    }

    /// <summary>Open or opening.</summary>
    public new bool IsShown { get; private set; }

    /// <summary>
    /// Also true while the popup shrinks, when IsShown is already false; a caller has to ask both
    /// before opening.
    /// </summary>
    public bool IsTweening => _tween is { IsPlaying: true };

    public void SetIcon(Icon? icon) => _card.ShowColour(icon);

    public void OpenPopup(Action? OnCloseComplete)
    {
        if (IsTweening)
            return;

        (_onCloseComplete, IsShown, Visible, Scale) = (OnCloseComplete, true, true, 0);
        _tween = this.ScaleTo(1, Seconds, Ease.OutBack);
    }

    /// <summary>
    /// Does nothing during a tween, so a press on the collect button in the 0.3 seconds of opening
    /// is ignored, and a second press cannot run the close action twice.
    /// </summary>
    public void ClosePopup()
    {
        if (IsTweening)
            return;

        // Cleared before the shrinking starts, whereas Visible holds until it ends, so that the
        // animation can be seen.
        IsShown = false;
        _tween = this.ScaleTo(0, Seconds, Ease.InBack).OnComplete(() =>
        {
            Visible = false;
            _onCloseComplete?.Invoke();
        });
    }
}

/// <summary>The banner that slides in over a game when a colour is unlocked.</summary>
public sealed class UISkinUnlockNotification : UnlockBanner
{
    private const float HiddenY = 100, ShownY = -100;
    private const float SlideSeconds = 0.3f, StaySeconds = 3;

    private Action? _onCloseComplete;

    public new bool IsShown => Visible;

    public void ShowNotification(Action? OnCloseComplete)
    {
        if (IsShown)
            return;

        (_onCloseComplete, Visible, Y) = (OnCloseComplete, true, HiddenY);
        this.MoveYTo(ShownY, SlideSeconds, Ease.OutBack).OnComplete(CloseNotification);
    }

    /// <summary>Slides out after the time that it takes to read the banner.</summary>
    public void CloseNotification() =>
        this.MoveYTo(HiddenY, SlideSeconds, Ease.InBack).Delayed(StaySeconds).OnComplete(() =>
        {
            Visible = false;
            _onCloseComplete?.Invoke();
        });

    /// <summary>Hides the banner at once, without its close action.</summary>
    public void ForceClose()
    {
        Tweens.Kill(this);
        Visible = false;
    }
}

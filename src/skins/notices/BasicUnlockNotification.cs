/// <summary>A banner without a queue: showing it again starts it afresh.</summary>
public sealed class BasicUnlockNotification : UnlockBanner
{
    private const float ShownY = -160;
    private const float SlideSeconds = 0.5f, StaySeconds = 1;

    private Tween? _currentSeq;

    /// <summary>It hangs by its lower edge, so that at y 0 it lies just above the screen.</summary>
    public BasicUnlockNotification() => Pivot = new Vector2(0.5f, 0);

    public void Show()
    {
        _currentSeq?.Kill();
        (Visible, Y) = (true, 0);
        _currentSeq = new Sequence(this)
            .Append(this.MoveYTo(ShownY, SlideSeconds))
            .Pause(StaySeconds)
            .Append(this.MoveYTo(0, SlideSeconds))
            .OnComplete(() => Visible = false);
    }
}

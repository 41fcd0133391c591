/// <summary>Says what opens a satellite or, once it is open, what it gives.</summary>
public sealed class SatelliteBubble : SpeechBubble
{
    private const float Delay = 0.2f;

    private bool _isShowing;
    private Tween? _animation;

    public SatelliteBubble()
        : base(new Vector2(280, 78))
    {
        // Matches _isShowing, which starts as false, so a first call to hide can return early.
        Scale = 0;
        Add(Text);
    }

    public Label Text { get; } = new() { Anchor = Anchor.Fill, Margin = new(16, 10), FontSize = 19, Wraps = true };

    public void ShowHide(bool isShowing, bool isSatelliteOpen)
    {
        // The text is chosen only when visibility flips. A satellite that opens while its bubble
        // is up keeps the old words until the next showing.
        if (isShowing == _isShowing)
            return;

        _isShowing = isShowing;
        // Jumps to the end of the last animation, so the next one starts from a settled scale.
        _animation?.Complete();
        Text.Key = isSatelliteOpen ? "_SATELLITE_GIFT" : "_SATELLITE_LOCKED";
        _animation = isShowing ? this.ScaleTo(1, 0.7f, Ease.OutElastic) : this.ScaleTo(0, 0.3f, Ease.InBack);
        _animation.Delayed(Delay);
    }

    public void SkipAnimation() => _animation?.Complete();
}

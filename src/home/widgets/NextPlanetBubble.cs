/// <summary>
/// The stars saved towards the next planet: in a bubble from afar, and under a padlock from close by.
/// </summary>
public sealed class NextPlanetBubble : SpeechBubble
{
    public const float UnlockSeconds = 0.66f;

    private const float ShakeSeconds = 0.5f, ShakeStrength = 0.6f;

    /// <summary>Keeps the bubble off the settings button.</summary>
    private const float CornerWidth = 90;

    private static readonly TextStyle OnPlate = Theme.Body with { Colour = Theme.Ink };
    private static readonly TextStyle OnPlanet = Theme.Body with { Outline = Theme.Ink };

    private readonly Image _padlock = new("lock", 92) { Y = 92, Alpha = 0 };
    private readonly Label _price = new() { Position = new(22, 10), Size = new(124, 30) };
    private readonly ProgressBar _progress = new() { Position = new(22, -16), Size = new(120, 13) };
    private bool _isBubbleShown, _isContainerShown = true;
    private Tween? _bubbleAnimation, _containerAnimation, _unlockAnimation;

    public NextPlanetBubble()
        : base(new Vector2(196, 68))
    {
        LeftEdge = CornerWidth;
        (_progress.Track.Colour, _progress.Track.BorderWidth) = (Theme.Mist.WithAlpha(0.5f), 0);
        AddAll(_padlock, _price, _progress, Marker);
        ShowHideBubble(true);
    }

    /// <summary>Where flying stars land.</summary>
    public Image Marker { get; } = new("star", 40) { X = -66 };

    public void ShowStars(int stars, int price) =>
        (_price.Text, _progress.Fill) = ($"{stars} / {price}", (float)stars / price);

    /// <summary>Pops the plate up, or fades it away from under the price.</summary>
    public void ShowHideBubble(bool isShowing)
    {
        if (isShowing == _isBubbleShown)
            return;

        _isBubbleShown = isShowing;
        _bubbleAnimation?.Complete();
        (Plate.Alpha, Plate.Scale) = (1, isShowing ? 0 : 1);
        _bubbleAnimation = isShowing ? Plate.ScaleTo(1, 0.2f, Ease.OutBack) : Plate.FadeTo(0, 0.3f, Ease.Linear);
    }

    public void ShowHideBubbleContainer(bool isShowing)
    {
        if (isShowing == _isContainerShown)
            return;

        _isContainerShown = isShowing;
        _containerAnimation?.Kill();
        _containerAnimation = this.FadeTo(isShowing ? 1 : 0, 0.2f, Ease.Linear);
    }

    public void ShakeMarker()
    {
        Tweens.Complete(Marker);
        var shake = Motions.Shake(ShakeSeconds, vibrato: 10, randomness: 90);
        Tween.Progress(Marker, ShakeSeconds, Ease.Linear, at => Marker.Scale = 1 + ShakeStrength * shake(at).Length());
    }

    /// <summary>The padlock springs open, and the whole price shrinks away.</summary>
    public void PlayUnlock()
    {
        (_padlock.Icon, _padlock.Colour) = (Icons.Named("unlock"), Theme.Gold);
        _unlockAnimation = new Sequence(this)
            .Append(_padlock.PunchScale(0.5f, UnlockSeconds * 0.65f))
            .Append(this.ScaleTo(0, UnlockSeconds * 0.35f, Ease.InBack));
    }

    /// <summary>Comes back for the planet after the one that was unlocked.</summary>
    public void Relock()
    {
        _unlockAnimation?.Complete();
        (_padlock.Icon, _padlock.Colour, Scale) = (Icons.Named("lock"), Colour.White, 1);
    }

    protected override void OnFrame()
    {
        _padlock.Alpha = 1 - Plate.Alpha;
        _price.Style = Plate.Alpha > 0.5f ? OnPlate : OnPlanet;
    }
}

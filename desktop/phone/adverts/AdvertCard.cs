namespace Terraloop.Desktop;

/// <summary>
/// The full screen that shows in place of an advert. It goes by the wall clock and uses no tweens, since the game
/// stands still beneath it and a change of scene ends every tween.
/// </summary>
public sealed class AdvertCard : Panel
{
    public const string CloseButton = "advert-close";
    public const string ContinueButton = "advert-continue";
    public const string Picture = "advert-picture";

    /// <summary>In front of everything else, as a phone's advert would be.</summary>
    private const int SortOrder = 1000;

    private const float FadeSeconds = 0.15f;

    private static readonly Vector2 ButtonSize = new(360, 88);

    private readonly AdvertKind _kind;
    private readonly Action<bool> _closed;
    private readonly double _shownAt = Time.RealSinceStart;
    private readonly IconButton _close;
    private readonly ChunkyButton _continue;
    private readonly Stack _waiting;
    private readonly Label _countdown = new();
    private readonly ProgressBar _progress = new() { Size = ButtonSize with { Y = 26 } };

    private AdvertCard(AdvertKind kind, bool isTest, Action clicked, Action<bool> closed)
    {
        (_kind, _closed) = (kind, closed);
        (Anchor, BlocksPointer, Colour, BottomColour) = (Anchor.Fill, true, Theme.Ink, Colour.Hex(0x4B3591));

        _waiting = new Stack { Spacing = 10, Children = [_countdown, _progress] };
        if (kind.HasReward)
            _waiting.Add(new Label("_ADVERT_EARLY_CLOSE") { Style = Theme.Caption, MaxWidth = 480 });

        var (text, icon) = kind.HasReward ? ("_ADVERT_CLAIM", "gift") : ("_ADVERT_CONTINUE", null);
        _continue = new ChunkyButton(text, icon) { Name = ContinueButton, Size = ButtonSize, Clicked = Close };
        _close = new IconButton("close", 56)
        {
            Name = CloseButton,
            Anchor = Anchor.TopRight,
            Margin = 24,
            Disc = { Colour = Theme.Slate },
            Clicked = Close,
        };

        Add(new Badge(isTest ? "_ADVERT_TEST_BADGE" : "_ADVERT_BADGE") { Anchor = Anchor.TopLeft, Margin = 32 });
        Add(_close);
        Add(new Stack
        {
            Y = -24,
            Spacing = 18,
            Children =
            [
                new AdvertPicture(clicked) { Name = Picture },
                new Label("_ADVERT_TITLE") { Style = Theme.Headline, FontSize = 44, MaxWidth = 480 },
                new Label("_ADVERT_BODY") { Colour = Theme.Mist, FontSize = 22, Wraps = true, MaxWidth = 430 },
                new Element { Size = new Vector2(ButtonSize.X, 150), Children = [_waiting, _continue] },
            ],
        });
        Refresh();
    }

    private float SecondsShown => (float)(Time.RealSinceStart - _shownAt);

    private bool HasEnded => SecondsShown >= _kind.Seconds;

    /// <param name="closed">Called once, with whether the card was watched to its end.</param>
    internal static AdvertCard Show(AdvertKind kind, bool isTest, Action clicked, Action<bool> closed) =>
        new SceneObject(nameof(AdvertCard)) { SurvivesLoads = true }
            .Add(new Canvas { SortOrder = SortOrder })
            .Add(new AdvertCard(kind, isTest, clicked, closed));

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        // Never wholly transparent, or the pointer would get through on the first frame.
        Alpha = Math.Clamp(SecondsShown / FadeSeconds, 0.05f, 1);
        (_waiting.Visible, _continue.Visible) = (!HasEnded, HasEnded);
        _close.Visible = HasEnded || _kind.HasReward;
        _progress.Fill = SecondsShown / _kind.Seconds;
        _countdown.Text = string.Format(
            Localisation.Translate(_kind.HasReward ? "_ADVERT_REWARD_IN" : "_ADVERT_CLOSE_IN"),
            (int)MathF.Ceiling(_kind.Seconds - SecondsShown));
    }

    private void Close()
    {
        Canvas?.Object.Destroy();
        _closed(HasEnded);
    }
}

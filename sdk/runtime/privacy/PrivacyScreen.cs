using Korvel.Brannic.Core;
using Korvel.Brannic.Internal;

namespace Korvel.Brannic.Privacy;

/// <summary>Explains the two consents and lets the player change them. Each change counts at once.</summary>
internal sealed class PrivacyScreen : Behaviour
{
    public event Action? Closed;

    public static PrivacyScreen Open(PrivacyService privacy)
    {
        var screen = new PrivacyScreen();
        var card = new PopupCard
        {
            Children =
            [
                new Image("shield", 72) { Colour = Theme.Sky },
                new Label("_PRIVACY_TITLE") { Style = Theme.Headline },
                Paragraph("_PRIVACY_INTRO", TextAlign.Centre),
                Choice(
                    "_PRIVACY_ANALYTICS",
                    privacy.ExplicitConsentGivenForAnalytics,
                    given => privacy.ExplicitConsentGivenForAnalytics = given),
                Choice(
                    "_PRIVACY_ADS",
                    privacy.ExplicitConsentGivenForAds,
                    given => privacy.ExplicitConsentGivenForAds = given),
                new ChunkyButton("_PRIVACY_DONE") { Size = new Vector2(260, 76), Clicked = screen.Close },
            ],
        };
        return Overlay.ShowModal("Privacy", Overlay.PrivacyOrder, card).Add(screen);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Escape))
            Close();
    }

    private static Stack Choice(string key, bool given, Action<bool> changed) => new()
    {
        Anchor = Anchor.Across,
        Colour = Theme.Ink.WithAlpha(0.55f),
        Radius = 20,
        Padding = new Insets(20, 16),
        Spacing = 8,
        Children =
        [
            new Row
            {
                Anchor = Anchor.Across,
                Spacing = 12,
                Children =
                [
                    new Label(key) { Anchor = Anchor.Across, Align = TextAlign.Left },
                    new Toggle { Name = $"{key}_SWITCH", IsOn = given, Changed = changed },
                ],
            },
            Paragraph($"{key}_TEXT", TextAlign.Left),
        ],
    };

    private static Label Paragraph(string key, TextAlign align) =>
        new(key) { Anchor = Anchor.Across, Style = Theme.Caption, Align = align, Wraps = true };

    private void Close()
    {
        Object.Destroy();
        Listeners.Tell(Closed);
    }
}

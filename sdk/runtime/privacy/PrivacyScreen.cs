/*
 * Shows a modal card with a switch for each consent. Open builds the card and attaches the
 * behaviour to it; from then on each switch writes straight to the PrivacyService, which saves the
 * value and tells its own listeners. The Done button and the Escape key both end in Close, so
 * there is nothing to confirm or cancel: closing keeps what the switches last said.
 */
using System.Globalization;
using Korvel.Analytics;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal;

namespace Korvel.Brannic.Privacy;

/// <summary>Explains the two consents and lets the player change them. Each change counts at once.</summary>
internal sealed class PrivacyScreen : Behaviour
{
    public event Action? Closed;

    /// <summary>
    /// Returns while the card is still showing. A caller learns of the end through Closed, to which
    /// it subscribes on the returned screen.
    /// </summary>
    public static PrivacyScreen Open(PrivacyService privacy)
    {
        // Made before the card, because the Done button needs its Close method.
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
                    AnalyticsParagraph(),
                    privacy.ExplicitConsentGivenForAnalytics,
                    given => privacy.ExplicitConsentGivenForAnalytics = given),
                Choice(
                    "_PRIVACY_ADS",
                    Paragraph("_PRIVACY_ADS_TEXT", TextAlign.Left),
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

    /// <summary>
    /// The given value only sets the switch's first position; later flips reach the service through
    /// the changed callback.
    /// </summary>
    private static Stack Choice(string key, Label explanation, bool given, Action<bool> changed) => new()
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
            explanation,
        ],
    };

    /// <summary>Events kept without consent are deleted by the first send pass after their file's lifetime.</summary>
    private static Label AnalyticsParagraph()
    {
        // Without a remote item the defaults of AnalyticsConfig apply, so the text always names a
        // lifetime. For 1 day the singular text is used as it stands; for 7 the number is put into
        // the plural one.
        var days = (KorvelBrannic.GetItem<AnalyticsConfig>() ?? new AnalyticsConfig()).GetEventLifeTimeInDays();
        var lifetime = days == 1
            ? Localisation.Translate("_PRIVACY_ONE_DAY")
            : string.Format(CultureInfo.InvariantCulture, Localisation.Translate("_PRIVACY_DAYS"), days);
        var paragraph = Paragraph("_PRIVACY_ANALYTICS_TEXT", TextAlign.Left);
        // The label's own text serves as the format, so a translation may refer to {0} alone: a
        // {1} would throw a FormatException.
        paragraph.Text = string.Format(CultureInfo.InvariantCulture, paragraph.Text, lifetime);
        return paragraph;
    }

    private static Label Paragraph(string key, TextAlign align) =>
        new(key) { Anchor = Anchor.Across, Style = Theme.Caption, Align = align, Wraps = true };

    private void Close()
    {
        // The screen is told to go before the listeners hear of it, so they are not called ahead
        // of its removal.
        Object.Destroy();
        Listeners.Tell(Closed);
    }
}

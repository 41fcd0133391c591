/*
 * Puts the banner strip up and takes it down. Show and Hide both go through KorvelAds.WhenReady,
 * so calls made too early are kept and carried out in their order. The strip and the bottom inset
 * of the safe area change together, so that the game's layout makes room just while the strip is
 * there.
 */
using Korvel.Analytics;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal.Analytics;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>A quiet strip at the bottom of the screen. The safe area ends above it, so it covers no control.</summary>
internal sealed class BannerController
{
    /// <summary>In canvas units.</summary>
    public const float Height = 44;

    /// <summary>
    /// Null while no banner is up, which is how Show and Hide know the state.
    /// </summary>
    private SceneObject? _strip;

    public event Action? Clicked;

    public void Show(Action<float>? onBannerDisplayed) => KorvelAds.WhenReady(() =>
    {
        // A second Show neither builds nor tracks another banner, but its callback is still told
        // the height.
        if (_strip is null)
        {
            _strip = Overlay.Show("Banner", Overlay.BannerOrder, BuildStrip());
            SafeArea.BottomInset = Height;
            AnalyticsManager.Track(OruEventName.banner_shown);
        }

        // The height is told after scaling by StandardFactor, not as the plain 44 canvas units.
        Listeners.Tell(onBannerDisplayed, Height * CanvasScaler.StandardFactor);
    });

    /// <summary>
    /// Does no harm when no banner is up: there is nothing to destroy and the inset is set to 0
    /// again.
    /// </summary>
    public void Hide() => KorvelAds.WhenReady(() =>
    {
        _strip?.Destroy();
        (_strip, SafeArea.BottomInset) = (null, 0);
    });

    private Button BuildStrip() => new()
    {
        Name = "Banner",
        Anchor = Anchor.AcrossBottom,
        Size = new Vector2(0, Height),
        Clicked = Click,
        Children =
        [
            new Panel { Anchor = Anchor.Fill, Colour = Colour.Hex(0x100F2E) },
            new Label("_SERVICES_BANNER")
            {
                Anchor = Anchor.Fill,
                Margin = new Insets(16, 0),
                FontSize = 16,
                Colour = Theme.Mist.WithAlpha(0.7f),
            },
        ],
    };

    private void Click()
    {
        AnalyticsManager.Track(OruEventName.banner_click);
        Listeners.Tell(Clicked);
    }
}

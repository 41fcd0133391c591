using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Ads;

// PENDING(services): the strip.
internal sealed class BannerController
{
    public event Action? Clicked;

    public void Show(Action<float>? onBannerDisplayed) => KorvelAds.WhenReady(() => Listeners.Tell(onBannerDisplayed, 0));

    public void Hide()
    {
    }

    public void Click() => Listeners.Tell(Clicked);
}

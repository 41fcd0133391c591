/*
 * Takes an advert through its life: Load stores it under its kind and reports it, and Show takes
 * it out, opens a card and reports the display. The card's callbacks later report the click and
 * the hiding, with the same id. Load does nothing until the plugin is initialised, and Show does
 * nothing without a ready advert.
 */
using System.Text.Json.Nodes;

namespace Terraloop.Desktop;

internal sealed partial class AdvertPlugin
{
    private readonly Dictionary<AdvertKind, Advert> _loaded = [];
    private int _loadCount;
    private AdvertCard? _card;

    public void LoadInterstitial() => Load(AdvertKind.Interstitial);

    public bool IsInterstitialReady() => IsReady(AdvertKind.Interstitial);

    public void ShowInterstitial() => Show(AdvertKind.Interstitial);

    public void LoadRewardedAd() => Load(AdvertKind.Rewarded);

    public bool IsRewardedAdReady() => IsReady(AdvertKind.Rewarded);

    public void ShowRewardedAd() => Show(AdvertKind.Rewarded);

    /// <summary>
    /// Both kinds share one card, so while it is alive neither kind is ready, even if loaded.
    /// </summary>
    private bool IsReady(AdvertKind kind) => _loaded.ContainsKey(kind) && !_card.IsAlive();

    private void Load(AdvertKind kind)
    {
        if (!IsInitialized())
            return;

        _loaded[kind] = new Advert(kind, $"stand-in-{++_loadCount}", _isTestMode ? "test-card" : "card");
        Send(_loaded[kind].Event(kind.Loaded));
    }

    private void Show(AdvertKind kind)
    {
        // Removal makes each load good for one showing.
        if (!IsReady(kind) || !_loaded.Remove(kind, out var advert))
            return;

        _card = AdvertCard.Show(kind, _isTestMode, () => Send(advert.Event(kind.Clicked)), Hide);
        Send(advert.Event(kind.Displayed));
        Send(advert.Event(kind.Impression));

        void Hide(bool watchedToEnd)
        {
            var hidden = advert.Event(kind.Hidden);
            // Only a rewarded advert's event has this member, whether true or false.
            if (kind.HasReward)
                hidden["rewardUser"] = watchedToEnd;
            Send(hidden);
        }
    }

    private sealed record Advert(AdvertKind Kind, string Id, string CreativeId)
    {
        public JsonObject Event(string name) => new()
        {
            ["name"] = name,
            ["id"] = Id,
            ["adFormat"] = Kind.Format,
            ["revenue"] = 0,
            ["creativeId"] = CreativeId,
        };
    }
}

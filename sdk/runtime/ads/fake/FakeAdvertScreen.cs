namespace Korvel.Brannic.Internal.Ads;

/// <summary>What the fake mediation shows in place of an advert.</summary>
internal sealed class FakeAdvertScreen(bool offersReward)
{
    private SceneObject? _overlay;

    /// <param name="onClosed">Hears whether the player took the reward.</param>
    public void Open(Action<bool> onClosed)
    {
        Close();
        var card = new PopupCard
        {
            Children =
            [
                new Image("video", 120) { Colour = Theme.Gold },
                new Label("_FAKE_AD_TITLE") { Style = Theme.Headline },
                new Label("_FAKE_AD_TEXT") { Anchor = Anchor.Across, Colour = Theme.Mist, FontSize = 21, Wraps = true },
                new ChunkyButton(offersReward ? "_FAKE_AD_REWARD" : "_FAKE_AD_CLOSE")
                {
                    Margin = new Insets(0, 10, 0, 0),
                    Clicked = () => End(offersReward),
                },
                new TextButton("_FAKE_AD_SKIP") { Visible = offersReward, Clicked = () => End(false) },
            ],
        };
        _overlay = Overlay.ShowModal("Fake advert", Overlay.AdvertOrder, card, Theme.Ink);

        void End(bool rewarded)
        {
            Close();
            onClosed(rewarded);
        }
    }

    public void Close()
    {
        _overlay?.Destroy();
        _overlay = null;
    }
}

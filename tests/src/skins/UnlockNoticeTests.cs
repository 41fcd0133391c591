/*
 * Checks the notices for unlocked skins: a banner during a game, a popup to collect at home. Tests
 * unlock through SkinManager or UISkinUnlockManager, let time pass for the animations, and then
 * look for texts or icons on the screen. The waits matter, as notices follow one another in time.
 */
namespace Terraloop.Tests;

public sealed class UnlockNoticeTests : IDisposable
{
    private const string Collect = "_TAKE_SKIN";
    private const string FrogGoal = "Capture 50% in total", FoxGoal = "Defeat 25 rivals in total";

    private readonly HeadlessRun _run = SkinScenes.Start(Game.GameScene);

    private static SkinManager Skins => SkinManager.Instance;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Colours_won_in_a_game_get_a_banner_each_and_then_a_popup_each_at_home()
    {
        // The second frog must add neither a banner nor a popup.
        foreach (var id in (string[])["frog", "fox", "frog"])
            Skins.UnlockSkin(id);

        // At 3.4 seconds the first banner still stands; by 4.0 the second has replaced it.
        _run.Seconds(3.4f);
        Assert.True(_run.Shows(FrogGoal) && !_run.Shows(Collect));
        _run.Seconds(0.6f);
        Assert.True(_run.Shows(FoxGoal));

        _run.Enter(Game.HomeScene);
        Assert.False(_run.Shows(FoxGoal));
        Skins.UnlockSkin("owl");
        Skins.CheckUnlockSkinToShow();
        // The owl was unlocked at home and comes first; those won in the game follow in the order
        // of winning.
        foreach (var id in (string[])["owl", "frog", "fox"])
        {
            _run.Seconds(1);
            Assert.True(ShowsIconOf(Skins.references.popupPanel, id));
            _run.Click(Collect);
            // Collects a second time for the same popup, which must not use up the next one.
            Skins.Button_CollectSkin();
        }

        _run.Seconds(1);
        Assert.False(_run.Shows(Collect));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_continuation_runs_once_and_never_after_its_scene(bool sceneEnds, int expected)
    {
        var calls = 0;
        Skins.UnlockSkin(Content.Planets[0].UnlockSkin, () => calls++);
        if (sceneEnds)
        {
            // Ends the running animations with the scene, so the continuation must not survive by
            // another way.
            Tweens.KillAll();
            _run.Enter(Game.HomeScene);
        }

        for (var close = 0; close < 2; close++)
        {
            _run.Seconds(1);
            _run.Click(Collect);
            // Opens a popup without a continuation. Closing it must not run the earlier one again.
            Skins.ShowUnlockSkinMessage(Content.Skins.Colours[0]);
        }

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_popup_that_is_asked_for_while_another_closes_is_not_lost()
    {
        var notices = UISkinUnlockManager.Instance;
        _run.Enter(Game.HomeScene);
        notices.OnUnlockSkin("frog");
        _run.Seconds(0.5f);
        _run.Click(Collect);
        // Asked for right after the click, while the first popup is still closing.
        notices.OnUnlockSkin("fox");
        _run.Seconds(1);

        Assert.True(ShowsIconOf(notices.Popup, "fox"));
    }

    private static bool ShowsIconOf(Element popup, string id) => popup.SelfAndDescendants()
        .OfType<Image>()
        .Any(image => image.IsShown && image.Icon == Skins.GetSkin(id)!.skinIcon);
}

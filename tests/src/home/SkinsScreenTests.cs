/*
 * Checks that trying a skin on and selecting it are kept apart. The run starts with 45% on the
 * first planet's first satellite, and the constructor opens the skins screen for each test. The
 * tests press items and ways out, then compare what is worn now with what is saved. The saved
 * value may change only by a selection.
 */
using static Terraloop.Tests.HomeVisits;

namespace Terraloop.Tests;

public sealed class SkinsScreenTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.AtHome(() => SetScore(45, satellite: 0));

    public SkinsScreenTests() => _run.Click("Skins");

    private static Skin Worn => SkinManager.Instance.MainPlayerColor;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("Close skins")]
    [InlineData("_TAB_SHAPES")]
    public void A_locked_colour_can_be_tried_on_but_never_kept(string wayOut)
    {
        var own = Worn;
        _run.ClickOnceReady("piglet");
        Assert.Equal("piglet", Worn.id);
        Assert.True(_run.Shows("Defeat 3 rivals in one game") && !_run.Shows("_SELECT"));
        // Trying on changes what is worn, but the free item in the list must still hold the
        // player's own colour.
        Assert.Equal(own, _run.Shown.OfType<HomeUISkinItem>().Single(item => item.CurrentSkin.IsFree).CurrentSkin);

        _run.Click(wayOut);
        // This press comes straight after the way out, while the list may still be leaving, and
        // must not put another colour on.
        _run.Click("bee");
        _run.Seconds(1);

        Assert.Equal((own, own.id), (Worn, Save.GetLastUsedSkin()));
    }

    [Fact]
    public void A_selected_colour_goes_on_the_land_and_not_on_the_ground()
    {
        var world = Home.Front.Main;
        var ground = world.Ground.Material!.Colour;
        SkinManager.Instance.UnlockSkin("frog");

        // The newly unlocked skin is announced first, so it has to be taken before the list can be
        // used.
        foreach (var control in (string[])["_TAKE_SKIN", "frog", "_SELECT"])
            _run.ClickOnceReady(control);
        _run.Until(() => _run.CanClick("_PLAY"));

        Assert.Equal(("frog", "frog"), (Worn.id, Save.GetLastUsedSkin()));
        Assert.Equal(Worn.ZoneColor, world.Land.GetAllBelow<MeshRenderer>().Single().Material!.Colour);
        Assert.Equal(ground, world.Ground.Material.Colour);
    }

    [Fact]
    public void A_free_shape_can_be_selected_and_a_locked_one_names_its_satellite()
    {
        // The shape not in use is picked, so the selection is a real change whichever one was
        // saved.
        var other = Save.GetLastUsedZone() == "circle" ? "square" : "circle";

        foreach (var control in (string[])["_TAB_SHAPES", other, "_SELECT", "star"])
            _run.ClickOnceReady(control);

        Assert.Equal((other, other), (Save.GetLastUsedZone(), SkinManager.Instance.MainPlayerStartShape?.id));
        Assert.True(_run.Shows("Do 100% on satellite Pebble") && !_run.Shows("_SELECT"));
        Assert.Contains($"<color=#{Worn.ShadowColor.ToHex()}>45%</color>", _run.ShownTexts);
        Assert.Equal(0.45f, _run.Shown.OfType<ProgressBar>().Single().Fill);
    }
}

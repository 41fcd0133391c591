/*
 * Checks how stars from the last game are banked, shown flying to the bubble and spent on planets.
 * Most tests store a bank and a waiting amount before the home scene loads, then let time pass or
 * interrupt it. Wealth reads the stored result, while the bubble's text follows later, so the two
 * are checked separately. The rest covers the reveal of a completed planet or satellite, the stars
 * shortcut and extreme or damaged stored values.
 */
using static Terraloop.Tests.HomeVisits;

namespace Terraloop.Tests;

public sealed class StarBankingTests
{
    private const string TwoPlanetsSkin = "penguin";

    [Theory]
    [InlineData(40, 40, 1)]
    [InlineData(130, 44, 3)]
    [InlineData(0, 0, 0)]
    public void Flying_stars_are_few_and_add_up(int amount, int stars, int largest)
    {
        // Each group is spread into single stars so that sum, count and first worth can be
        // compared. For 130 the largest worth is 3: 43 stars would carry at most 129, so it takes
        // 44. With nothing to bank the list is empty and the first worth falls back to 0.
        var worths = FlyingStars.Split(amount).SelectMany(each => Enumerable.Repeat(each.Worth, each.Count)).ToList();

        Assert.Equal((amount, stars, largest), (worths.Sum(), worths.Count, worths.FirstOrDefault()));
    }

    [Fact]
    public void The_bubble_counts_up_to_a_bank_that_is_stored_at_once()
    {
        using var run = HeadlessRun.AtHome(() => GiveStars(bank: 50, waiting: 40));

        // The store already holds 90 with nothing waiting while the bubble still reads 50, so
        // closing the application during the animation can't lose stars.
        Assert.Equal((1, 90, 0), Wealth);
        Assert.True(run.Shows($"50 / {Price(1)}"));
        run.Until(() => run.Shows($"90 / {Price(1)}"), withinSeconds: 2.5f);
    }

    /// <summary>
    /// The delays are spread over the banking and the purchases, so the interruption falls in
    /// different stages. The stored result must be the same in each case.
    /// </summary>
    [Theory]
    [InlineData("wait", 0)]
    [InlineData("play", 0.1f)]
    [InlineData("play", 1.3f)]
    [InlineData("play", 2.6f)]
    [InlineData("play", 3.7f)]
    [InlineData("quit", 0.7f)]
    [InlineData("quit", 1.3f)]
    [InlineData("quit", 2.6f)]
    [InlineData("quit", 3.7f)]
    public void Stars_for_two_planets_buy_both_and_bank_the_rest_whatever_interrupts(string interruption, float after)
    {
        using var run = HeadlessRun.AtHome(() =>
        {
            // The bank and the waiting stars together make both prices plus 20, since 50 - 30 =
            // 20. Two purchases therefore leave three planets and 20 stars.
            GiveStars(bank: 50, waiting: Price(1) + Price(2) - 30);
            // The skin is unlocked beforehand because a newly earned one would hold play back on
            // the home screen, as the next test shows.
            SkinManager.Instance.GetSkin(TwoPlanetsSkin)?.Unlock();
        });
        run.Seconds(after);

        if (interruption == "play")
        {
            run.Click("_PLAY");
            Assert.Equal((3, 20, 0), Wealth);
            run.AwaitGame();
            return;
        }

        if (interruption == "quit")
            run.Restart();
        run.Seconds(8);

        Assert.Equal((3, 20, 0), Wealth);
        Assert.Equal(2, Home.ActualPlanetID);
        Assert.False(Home.Front.Main.IsLocked || Home.blockInput);
        Assert.True(run.Shows($"20 / {Price(3)}") && run.Shows("0.0%"));
    }

    [Fact]
    public void A_skin_earned_by_a_purchase_that_play_cut_short_is_collected_before_the_game()
    {
        using var run = HeadlessRun.AtHome(() => GiveStars(bank: 0, waiting: Price(1) + Price(2)));

        run.Click("_PLAY");
        run.Seconds(2);

        Assert.Equal(Game.HomeScene, Scenes.ActiveName);
        Assert.True(run.CanClick("_TAKE_SKIN"));
    }

    [Fact]
    public void The_last_planet_ends_the_economy()
    {
        // The amount is more than the planets cost together, yet the bank must end at 0 and not at
        // the remainder, as nothing is left to buy.
        using var run = HeadlessRun.AtHome(() => GiveStars(bank: 0, waiting: 1_000_000));

        run.Seconds(15);

        Assert.Equal((8, 0, 0), Wealth);
        Assert.Empty(run.Shown.OfType<NextPlanetBubble>());
    }

    /// <summary>
    /// Completing the first planet gives the second only when the first is the newest one: 1
    /// becomes 2, but 2 stays 2. A completed satellite gives no planet.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(2, false, 2)]
    [InlineData(1, true, 1)]
    public void The_reveal_holds_play_back_and_gives_a_planet_only_for_the_newest(
        int unlocked, bool isSatellite, int after)
    {
        using var run = HeadlessRun.AtHome(() =>
        {
            Settings.SetInt(PlanetsData.planetUnlockedCounter, unlocked);
            GiveStars(bank: 10, waiting: 30);
            SetScore(100);
            SetScore(isSatellite ? 100 : 0, satellite: 0);
            PlanetManager.Instance.unlock100PercentPlanet = true;
        });
        var (main, satellite) = (Home.Front.Main, Home.Front.Satellites[0]);
        // Before the reveal, the object just completed hides its land. For the planet the
        // satellite is also still locked, and for the satellite the planet's land is already
        // visible.
        Assert.Equal(
            (isSatellite, !isSatellite, !isSatellite),
            (main.Land.Active, satellite.Land.Active, satellite.IsLocked));

        run.Click("_PLAY");
        run.Seconds(6);

        Assert.Equal((Game.HomeScene, (after, 40, 0)), (Scenes.ActiveName, Wealth));
        Assert.True(main.Land.Active && satellite.Land.Active && !satellite.IsLocked);
        Assert.False(PlanetManager.Instance.unlock100PercentPlanet);
    }

    [Theory]
    [InlineData(false, 10000)]
    [InlineData(true, 0)]
    public void The_stars_shortcut_works_unless_a_name_is_being_typed(bool isTyping, int waiting)
    {
        using var run = HeadlessRun.AtHome();
        if (isTyping)
            run.Click("Name field");

        Input.Post(new InputEvent.KeyPressed(Key.S));
        run.Press(new Vector2(270, 700));

        Assert.Equal(waiting, Wealth.Waiting);
    }

    [Fact]
    public void A_full_bank_stays_full_and_still_buys_the_next_planet()
    {
        using var run = HeadlessRun.AtHome();
        // Adding 349 to the largest int would wrap round to a negative bank, so the sum has to
        // stop at the limit and still compare as enough for a price.
        Save.SetStars(int.MaxValue);
        Save.SetLastSessionStars(349);

        Save.AddStars(Save.GetLastSessionStars());

        Assert.Equal(int.MaxValue, Save.GetStars());
        Assert.True(Save.CheckUnlockPlanet(Price(1)));
    }

    [Fact]
    public void A_bank_below_nothing_and_a_name_longer_than_its_field_are_set_aside_and_the_home_screen_comes()
    {
        using var run = HeadlessRun.AtHome();
        var file = Path.Combine(run.DataFolder, Settings.FileName);
        var (bank, name) = ($"\"{Save.starsPref}\":-5", $"\"PlayerName\":\"{new string('m', 1_000_000)}\"");
        // The file is replaced during the restart, so the new start reads the bad values. Both
        // must give way to defaults, survive in the damaged copy and be reported by key.
        run.Restart(() => File.WriteAllText(file, $"{{{bank},{name}}}"));
        run.AwaitHome();

        Assert.Equal((0, "Player"), (Save.GetStars(), Home.references.playerName.Text));
        var copy = File.ReadAllText($"{file}.damaged");
        Assert.True(copy.Contains(bank) && copy.Contains(name));
        foreach (var key in (string[])[Save.starsPref, "PlayerName"])
        {
            Assert.Contains(
                run.Logged, entry => entry.Kind == LogKind.Error && entry.Message.Contains($"\"{key}\" is"));
        }
    }
}

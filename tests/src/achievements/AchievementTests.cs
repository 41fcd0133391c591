/*
 * Drives achievement counters in a running game scene and reads back what the player would see:
 * whether the skin is unlocked, the progress text and the fraction done. StateOf gathers these
 * three for one skin, from AchievementManager and SkinManager. Restarts and a movable clock show
 * what outlives a session, and one test reads the settings file itself.
 */
namespace Terraloop.Tests;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case starts its own run and Dispose
    /// ends it.
    /// </summary>
    private readonly HeadlessRun _run = SkinScenes.Start(Game.GameScene);

    private static AchievementManager Manager => AchievementManager.Instance;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("frog", AchievementKeys.AllTimeScore, 5000, "49", "50")]
    [InlineData("piglet", AchievementKeys.Kill, 3, "2", "3")]
    [InlineData("bee", AchievementKeys.SecondsOutsideZone, 15, "14s", "15s")]
    [InlineData("toadstool", AchievementKeys.Revive, 3, "2", "3")]
    [InlineData("fox", AchievementKeys.AllTimeKill, 25, "24", "25")]
    [InlineData("owl", AchievementKeys.ConsecutiveDays, 3, "2d", "3d")]
    [InlineData("octopus", AchievementKeys.Multikill, 2, "1", "2")]
    public void A_counter_unlocks_its_skin_at_the_goal_for_good(
        string skin, AchievementKeys key, int goal, string before, string after)
    {
        Manager.SetBestPersistentData(key, goal - 1);
        // A lower value must not replace a better one: with a goal of 3 the counter stays at 2,
        // which reads as 2/3 below.
        Manager.SetBestPersistentData(key, 0);
        Assert.Equal((false, before, (goal - 1f) / goal), StateOf(skin));

        Manager.IncrementPersistentData(key, 1);
        // The counter is deleted after it has reached the goal, so after the restart both the
        // unlocked skin and the full progress must come from something other than the counter.
        Manager.DeletePersistentData(key);
        _run.Restart();
        Assert.Equal((true, after, 1), StateOf(skin));
    }

    [Fact]
    public void Planets_count_once_bought_and_once_captured_whole()
    {
        PlanetManager.Instance.UnlockPlanet();
        Assert.Equal((false, "1", 0.5f), StateOf("penguin"));
        PlanetManager.Instance.UnlockPlanet();
        Assert.Equal((true, "2", 1), StateOf("penguin"));

        PlanetManager.Instance.GetPlanetData(0, PlanetManager.MainObject).score = 100;
        // Only the planet at 100 counts as captured whole, so the saucer stands at one of two.
        PlanetManager.Instance.GetPlanetData(1, PlanetManager.MainObject).score = 42.5f;
        Assert.Equal((false, "1", 0.5f), StateOf("saucer"));

        var best = new ScoreOnPlanet { PlanetId = 1, objective = 85, description = "{Y}:{X}" };
        // The text gives the score itself, 42.5, while the fraction is measured against the
        // objective: 42.5 / 85 = 0.5.
        Assert.Equal(("42,50%", 0.5f, false), (best.GetStringCurrentState(), best.GetPercent(), best.IsValid()));
        Assert.Equal($"{Content.Planets[1].MainPlanetObject.publicPlanetName}: 85", best.GetDescription());
    }

    [Fact]
    public void The_mark_is_on_the_disk_by_the_end_of_the_frame_and_a_temporary_value_never()
    {
        // Three kills are the piglet's goal. The mark joins key, goal and skin in its name,
        // whereas the bare key must be absent from the file.
        Manager.IncrementTemporaryData(AchievementKeys.Kill, 3);
        _run.Frame();

        var stored = File.ReadAllText(Path.Combine(_run.DataFolder, Settings.FileName));
        Assert.Contains("\"Kill_3piglet_v\":\"01/01/2030\"", stored);
        Assert.Contains("\"Colorpiglet\":1", stored);
        Assert.DoesNotContain("\"Kill\"", stored);
    }

    [Theory]
    [InlineData(23, null, 0)]
    [InlineData(25, null, 1)]
    [InlineData(25, "some day", 0)]
    [InlineData(25, "12/31/9999 23:59:59", 0)]
    public void Only_a_return_after_more_than_a_day_counts(int hoursAway, string? lastConnection, int expected)
    {
        _run.Restart(() => _run.Clock.Advance(TimeSpan.FromHours(hoursAway)));
        // Replaces the stored time after the restart. The same 25 hours then count for nothing if
        // the text is no date or lies in the future, so the comparison must happen later than this
        // line.
        if (lastConnection is not null)
            Settings.SetText("LastConnection", lastConnection);
        _run.Frames(3);
        Engine.SetFocus(true);

        Assert.Equal(expected, Manager.GetData(AchievementKeys.ConsecutiveDays));
    }

    private static (bool Unlocked, string Text, float Percent) StateOf(string skin)
    {
        var achievement = Manager.GetAchievementForSkin(skin)!;
        var unlocked = SkinManager.Instance.GetSkin(skin)!.IsUnlocked();
        return (unlocked, achievement.GetStringCurrentState(), achievement.GetPercent());
    }
}

/*
 * Checks the fever that gems bring on: how many it takes, how long it lasts, and how long a gem
 * waits to be taken. The player rests throughout, so gems reach it only when a test puts them
 * there.
 */
namespace Terraloop.Tests;

public sealed class FeverTests
{
    [Fact]
    public void The_third_gem_starts_three_seconds_of_fever_and_gems_taken_meanwhile_count_for_nothing()
    {
        using var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        FeatureManager.Instance.FeverMode = true;

        // The second round proves that the count starts afresh: had the fourth gem counted, the
        // next two would make three and start a fever too early.
        for (var round = 0; round < 2; round++)
        {
            TakeGem(run);
            TakeGem(run);
            Assert.False(run.Player.Fever);
            Assert.True(run.Shows("Fever gems"));

            TakeGem(run);
            TakeGem(run);
            run.Seconds(2.8f);
            Assert.Equal(1.75f, run.Player.SpeedBonus);
            Assert.True(run.Shows("Fever timer"));

            run.Seconds(0.2f);
            Assert.Equal(1, run.Player.SpeedBonus);
            Assert.False(run.Shows("Fever timer") || run.Shows("Fever gems"));
        }
    }

    [Fact]
    public void Gems_appear_by_themselves_and_last_seven_seconds_of_game_time()
    {
        using var run = HeadlessRun.Landed(flags => flags.FeverMode = true);
        run.PlayerRests = true;
        run.Until(() => World.FindAll<FeverBonus>().Any(), withinSeconds: 6);
        var gem = World.FindAll<FeverBonus>().Single();

        // The pause outlasts a gem's seven seconds, so a gem that aged in real time would be gone
        // before 6.9 more have passed.
        GameManager.Instance.PauseGame();
        run.Seconds(10);
        GameManager.Instance.ResumeGame();
        run.Seconds(6.9f);
        Assert.True(gem.IsActive);
        run.Seconds(0.2f);
        Assert.False(gem.IsActive);
    }

    /// <summary>
    /// Puts a pooled gem on the twin's own place, where one frame is enough to take it.
    /// </summary>
    private static void TakeGem(HeadlessRun run)
    {
        var gem = PoolManager.instance.GetGem()!;
        gem.HoverOver(run.Twin.ActualPoint!);
        run.Frame();
        Assert.False(gem.IsActive);
    }
}

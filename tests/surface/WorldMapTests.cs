/*
 * Plays five seconds without steering and expects a small score above zero.
 */
namespace Terraloop.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void Smoke()
    {
        using var run = HeadlessRun.InGame();
        run.Seconds(5);
        Assert.InRange(run.Player.Score, 0.001, 0.1);
    }
}

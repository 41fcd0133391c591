/*
 * Checks that the first load, done between 1.9 and 2.1 seconds, holds game time at 0 and prevails
 * over a later request.
 */
namespace Terraloop.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void Game_time_stands_still_until_the_first_request_has_loaded()
    {
        using var run = HeadlessRun.OfGame();
        run.Seconds(1.9f);
        LoadingScreen.Instance.LoadScene(Game.GameScene, 0);
        Assert.Equal(("Start", 0), (Scenes.ActiveName, Time.Now));

        run.Seconds(0.2f);
        Assert.Equal((Game.HomeScene, 1, false), (Scenes.ActiveName, Time.Scale, LoadingScreen.Instance.Loading));
    }
}

/*
 * Plays one game per plugin fault, ends it with a key press, and passes only if a button then
 * leads back to a running home scene.
 */
namespace Terraloop.Tests;

/// <summary>Whatever the plugin fails to do, a game plays to its end and the player gets home.</summary>
public class BrokenPluginTests
{
    public enum Fault
    {
        Missing,
        SilentFromTheStart,
        SilentOnceAskedToShow,
    }

    [Theory]
    [InlineData(Fault.Missing)]
    [InlineData(Fault.SilentFromTheStart)]
    [InlineData(Fault.SilentOnceAskedToShow)]
    public void The_game_ends_and_returns_home(Fault fault)
    {
        var plugin = new ScriptedPlugin();
        var hook = fault == Fault.Missing ? ScriptedPlugin.Removal : plugin.Hook;
        using var run = HeadlessRun.OfGame(adjust: options => options with { Hooks = [.. options.Hooks, hook] });
        run.StartGame(GameSetup.Alone);
        // SilentFromTheStart skips this, so that plugin is hooked in but never offers an advert.
        if (fault == Fault.SilentOnceAskedToShow)
            plugin.OfferAdverts(run);

        run.Seconds(3);
        run.Press(Key.H);
        if (fault == Fault.SilentOnceAskedToShow)
        {
            run.Until(() => run.CanClick("_REVIVE"));
            run.Click("_REVIVE");
            // Without this wait the test could head home before the plugin was ever asked to show.
            run.Until(() => plugin.Calls.Contains("show rewarded"));
        }

        string[] waysHome = ["_NO_THANKS", "_COLLECT", "_CONTINUE"];
        run.Until(() => GameManager.Instance.gamePhase == GamePhase.GameOver && waysHome.Any(run.CanClick));
        run.Click(waysHome.First(run.CanClick));

        // A home scene that is loaded but frozen, with a delta of zero, does not pass.
        run.Until(() => Scenes.ActiveName == Game.HomeScene && Time.Delta > 0);
    }
}

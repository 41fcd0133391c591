/*
 * Starts games with the player's steering switched off and adds rivals with their bots switched
 * off, once their first land is scored, so later scores come from the tests.
 */
namespace Terraloop.Tests;

/// <summary>A game in which nobody moves, so that scores and kills are only those that a test gives.</summary>
internal static class HudScene
{
    public static UIManager.References Widgets => UIManager.Instance.references;

    public static HeadlessRun Start(GameSetup? setup = null)
    {
        var run = HeadlessRun.InGame(setup ?? GameSetup.Alone);
        Settle(run);
        return run;
    }

    public static void Settle(HeadlessRun run)
    {
        run.Player.Object.Require<PlayerController>().Enabled = false;
        run.Until(() => run.Player.Score > 0 && Widgets.InGamePanel.Visible);
    }

    public static Character AddRival(HeadlessRun run, float u)
    {
        var rival = SpawnManager.Instance.CreatePlayer(isIA: true, at: new Vector2(u % 1, 0.5f));
        run.Until(() => rival.init);
        rival.Object.Require<BotController>().Enabled = false;
        run.Until(() => rival.Score > 0);
        return rival;
    }

    /// <summary>
    /// Rivals are spaced evenly round the map from the player: with the player at 0.5 and three
    /// rivals they stand at 0.75, 0 and 0.25, as AddRival wraps at 1.
    /// </summary>
    public static Character[] AddRivals(HeadlessRun run, int count) =>
        [.. Enumerable.Range(1, count).Select(i => AddRival(run, run.Player.StartPosition.X + i / (count + 1f)))];

    public static void Score(Character character, float score)
    {
        // Changing the score doesn't refresh the display here, so the HUD is told separately.
        character.UpdateScore(score, 1);
        UIManager.Instance.OnScoreChange(character);
    }
}

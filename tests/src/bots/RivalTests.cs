/*
 * Lets computer-driven rivals play in a headless game and judges them by what comes of it: land
 * won, survival and kills. In both game tests the player's controller is switched off at some
 * point, so that whatever happens afterwards is the rival's doing. The last test checks the names
 * given to bots.
 */
namespace Terraloop.Tests;

public sealed class RivalTests
{
    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(0, -1, 60)]
    [InlineData(7, -1, 144)]
    public void A_rival_left_alone_takes_land_keeps_coming_home_and_survives(int planet, int satellite, int fps)
    {
        var setup = GameSetup.Alone with { Planet = planet, Satellite = satellite };
        using var run = HeadlessRun.InGame(setup, step: 1f / fps);
        run.Player.Object.Require<PlayerController>().Enabled = false;
        var rival = run.AddRival(new Vector2(0.1f, 0.5f));
        var twin = rival.references.MirrorCharacter;
        // Waits for a first score, since a start of zero would make the fivefold growth below too
        // easy to reach.
        run.Until(() => rival.Score > 0);
        var startScore = rival.Score;

        // Each round is one trip out and back. The time is tested between rounds, so a trip begun
        // before 60 is still finished.
        while (Time.Now < 60)
        {
            run.Until(() => !twin.InZone, withinSeconds: 60);
            run.Until(() => twin.InZone, withinSeconds: 12);
        }

        Assert.False(rival.Dead);
        Assert.True(rival.Score > 5 * startScore, $"It grew only from {startScore} to {rival.Score}.");
    }

    [Fact]
    public void A_rival_goes_for_the_players_trail()
    {
        using var run = HeadlessRun.InGame(GameSetup.Alone);
        // The rival stands 0.25 to the player's right, and the fence below runs at 0.12, between
        // the player's start and the rival.
        var rival = run.AddRival(run.Player.StartPosition + new Vector2(0.25f, 0));
        var player = new ScriptedPlayer(run);
        var home = run.Player.StartPosition;

        // A fence that stays open: the player stops at its far end, out of its land.
        player.GoTo(home + new Vector2(0, -0.2f), home + new Vector2(0.12f, -0.2f), home + new Vector2(0.12f, 0.2f));
        run.Player.Object.Require<PlayerController>().Enabled = false;

        run.Until(() => run.Player.Dead);
        // Ties the player's death to this rival rather than to some other cause.
        Assert.Equal(1, rival.KillsCounter);
    }

    [Fact]
    public void Only_the_Chinese_language_has_names_of_its_own()
    {
        using var run = HeadlessRun.OfGame();
        Localisation.CurrentLanguage = Localisation.Japanese;
        Assert.True(char.IsAscii(BotNames.GetRandomName()[0]));
        Localisation.CurrentLanguage = Localisation.Chinese;
        Assert.False(char.IsAscii(BotNames.GetRandomName()[0]));
    }
}

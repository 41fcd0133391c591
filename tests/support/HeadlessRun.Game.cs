namespace Terraloop.Support;

public sealed partial class HeadlessRun
{
    public Character Player => SpawnManager.Instance.MainPlayer;

    public MirrorCharacter Twin => Player.references.MirrorCharacter;

    /// <summary>Boots the application and goes straight into a game.</summary>
    public static HeadlessRun InGame(GameSetup? setup = null, ulong seed = 1, float step = 1f / 60)
    {
        var run = OfGame(seed);
        try
        {
            run.Step = step;
            run.StartGame(setup ?? new GameSetup());
            return run;
        }
        catch
        {
            run.Close();
            throw;
        }
    }

    /// <summary>
    /// Leaves whichever scene is up for a new game, without the home screen. On return the player has its first zone
    /// and is still dropping in.
    /// </summary>
    public void StartGame(GameSetup setup)
    {
        Frame();
        setup.Load();
        Frame();
        Until(() => Player.init);
    }

    /// <summary>Spawns a rival and waits until it has its first zone, or was refused the place and is dead.</summary>
    public Character AddRival(Vector2 uv)
    {
        var rival = SpawnManager.Instance.CreatePlayer(isIA: true, at: uv);
        Until(() => rival.init || rival.Dead);
        return rival;
    }
}

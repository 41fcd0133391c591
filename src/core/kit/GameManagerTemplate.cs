/// <summary>The bare states of a game, for a controller to start from.</summary>
public sealed class GameManagerTemplate : Behaviour
{
    public bool HasGameInit;
    public bool HasGameStarted;
    public bool HasGameEnded;

    public static GameManagerTemplate? Instance { get; private set; }

    public void GameInit()
    {
        // A second call changes nothing while HasGameInit stays true, so a game that has already
        // started or ended is not set back by it; the flag has to be cleared first.
        if (!HasGameInit)
            (HasGameInit, HasGameStarted, HasGameEnded) = (true, false, false);
    }

    public void GameStart() => HasGameStarted = true;

    public void GameEnd() => HasGameEnded = true;

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => GameInit();
}

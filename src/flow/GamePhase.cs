/// <summary>
/// Tells play from its end; a fresh field starts as InGame.
/// </summary>
public enum GamePhase
{
    InGame,
    GameOver,
}

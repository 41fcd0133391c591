// PENDING(play)
public sealed partial class GameManager : Behaviour
{
    public static GameManager Instance { get; private set; } = null!;
    public static Constants Constants => Content.Tuning;
    public float CurrentWorldSize => Point.WorldSize;
    public static void LogIfMainPlayer(string message) { }
    public static void LogIfMainPlayer(Character character, string message) { }
    public static void LogErrorIfMainPlayer(Character character, string message) { }
    public static void BeginSample(string name) { }
    public static void EndSample() { }
    public void OnScoreChange(Character character) { }
    public void KillPlayerInstant(Character killer, Character? victim, string debugmsg) { }
    public void GameOverCallback(List<MeshData> meshes) { }
    protected override void OnCreate() => Instance = this;
}

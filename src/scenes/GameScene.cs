// PENDING(play)
public static class GameScene
{
    public static void Build() { }
}

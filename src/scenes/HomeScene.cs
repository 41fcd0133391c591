// PENDING(home)
public static class HomeScene
{
    public static void Build() { }
}

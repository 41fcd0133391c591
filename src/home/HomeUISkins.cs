// PENDING(home)
public sealed class HomeUISkins : Behaviour
{
    public static HomeUISkins Instance = null!;

    public void RefreshList() { }
}

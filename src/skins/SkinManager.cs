// PENDING(skins)
public sealed partial class SkinManager : RunLong<SkinManager>
{
    public Skin MainPlayerColor { get; } = new();
    public Skin GetBotRandomColor() => new();
    public void ReturnColor(Skin colorItem) { }
    public Vector2[] GetRandomMainPlayerStartShape() => [];
    public Vector2[] GetRandomBotStartShape() => [];
    public void UnlockSkin(Skin? unlockSkin, Action? callback) { }
}

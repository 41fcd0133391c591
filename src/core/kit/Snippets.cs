/// <summary>Ready-made actions for buttons.</summary>
public sealed class Snippets : Component
{
    public void CALLBACK_BUTTON_RestartGame() => Scenes.Load(Scenes.ActiveName);
}

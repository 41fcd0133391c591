using Korvel.Brannic.Debugger;

/// <summary>A sample page of the services' debugger, to copy from when the game needs a real one.</summary>
public sealed class GameCustomDebugger : CustomDebugger
{
    private string _myString = "";
    private bool _myBool;

    public override string GetTitle() => "My Menu 1";

    public override int GetOrderIndex() => 0;

    public override void SetupScreen(Screen screen)
    {
        screen.Label("Buttons");
        screen.Button("Button 1", () => Log.Info("Button 1"));
        screen.ButtonWithInput("Button 2", "Value", text => _myString = text, () => _myString);

        screen.Label("Text Pairs");
        screen.Label("Label");
        screen.Label("Text Pair 2", "Some value to copy");
        screen.Label("Text Pair 3", () => _myString);

        screen.Label("Misc");
        screen.Toggle("Toggle", _myBool, on => _myBool = on);
    }
}

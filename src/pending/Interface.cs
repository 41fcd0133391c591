// PENDING(interface): delete this file
public static class Hud
{
    public static void Build()
    {
        // Each Add returns what it added, so the chain ends with the Joystick, which the
        // InputManager below needs.
        var joystick = new SceneObject("Interface").Add(new Canvas()).Add(new Joystick());
        new SceneObject("Input").Add(new InputManager { joystick = joystick });
    }
}

public sealed class LookCamera : Behaviour;

public sealed class UIManager : Behaviour
{
    /// <summary>
    /// Created with the type, so callers get an object without any set-up; the methods below accept
    /// every call and do nothing.
    /// </summary>
    public static UIManager Instance { get; } = new();
    public void AddPlayer(Character character) { }
    public void RemovePlayer(Character character) { }
    public void OnScoreChange(Character character) { }
    public void OnKillPlayer(Character victim) { }
    public void OnGameOver() { }
    public void ShowGameOverPanel(float delay) { }
    public void ShowRVPanel() { }
    public void ShowFeverCounter(int nb) { }
    public void HideFeverCounter() { }
}

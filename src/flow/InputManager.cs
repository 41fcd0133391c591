/// <summary>Holds the joystick that steers the player.</summary>
public sealed class InputManager : Component
{
    public required Joystick joystick;

    public static InputManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}

/// <summary>Steers the human player by the joystick. While the stick is at rest, the last direction holds.</summary>
public sealed class PlayerController : Behaviour
{
    private Character Owner => field ??= Object.Require<Character>();

    protected override void OnUpdate()
    {
        if (Owner.Dead)
            return;

        // A stick that was only just pressed points nowhere, which the mover would take for straight up the screen.
        if (Input.PointerHeld && GetDirection() != Vector2.Zero)
            Owner.MoveComp.SetDirection(GetDirection());

        Owner.MoveComp.Move(true);
    }

    private static Vector2 GetDirection() => InputManager.Instance.joystick.Direction;
}

/// <summary>Steers the human player by the joystick. Once the pointer is let go, the last direction holds.</summary>
public sealed class PlayerController : Behaviour
{
    private Character Owner => field ??= Object.Require<Character>();

    protected override void OnUpdate()
    {
        if (Owner.Dead)
            return;

        if (Input.PointerHeld)
            Owner.MoveComp.SetDirection(GetDirection());

        Owner.MoveComp.Move(true);
    }

    private static Vector2 GetDirection() => InputManager.Instance.joystick.Direction;
}

// PENDING(play)
public sealed class CharacterMovements : Behaviour
{
    public Vector3 Normal;
    public void SetDirection(Vector2 pDirection) { }
    public void Move(bool move) { }
}

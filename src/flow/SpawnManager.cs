// PENDING(play)
public sealed class SpawnManager : Behaviour
{
    public static SpawnManager Instance { get; private set; } = null!;
    public Character MainPlayer => null!;
    public List<Character> Players { get; } = [];
}

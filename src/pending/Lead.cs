// PENDING(lead): delete this file
public sealed class DigController : Behaviour
{
    public void UpdateProcess(Vector3 _position, Vector3 _up, Vector3 _right) { }
    public void Clear() { }
}

public sealed class DigManager : Component
{
    /// <summary>
    /// Exists from the first use of the type; adding or removing a controller keeps no record of
    /// it.
    /// </summary>
    public static DigManager Instance { get; } = new();
    public void AddDigController(DigController digController) { }
    public void RemoveDigController(Character character) { }
}

public sealed class FXManager : Behaviour
{
    public static FXManager Instance { get; } = new();
    public void AddZone(float add) { }
    public void DeadPlayerParts(Colour playerColor, Vector3 position, Quaternion rotation) { }
}

public sealed class BotController : Behaviour;

public static class BotNames
{
    /// <summary>
    /// Gives the same name at every call, so a name cannot be used to tell characters apart.
    /// </summary>
    public static string GetRandomName() => "Rival";
}

// PENDING(capture): delete this file
public sealed class DebugSphere : Behaviour
{
    /// <summary>
    /// Draws nothing: both overloads have empty bodies and ignore their arguments.
    /// </summary>
    public static void DrawSphere(Character character, string name, Vector3 position, float radius) { }
    public static void DrawSphere(Character character, string name, List<Point> points) { }
}

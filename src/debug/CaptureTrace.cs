/// <summary>
/// The capture code's debug lines and markers. There is a trace only for the player, and only with
/// <see cref="Constants.Debug"/>, so a call written as <c>Trace?.Line(...)</c> does not even build its arguments.
/// </summary>
internal sealed partial class CaptureTrace(Character player)
{
    private const float MarkerRadius = 0.5f;

    public static CaptureTrace? Of(Character character)
    {
        if (!GameManager.Constants.Debug)
            return null;

        DebugSphere.SetCurrentCharacter(character);
        return character == SpawnManager.Instance.MainPlayer ? new CaptureTrace(character) : null;
    }

    /// <summary>Starts a closing or a cut, moving the markers of the last one into the history.</summary>
    public CaptureTrace Begin(bool cutting)
    {
        DebugSphere.SetDebugContainer(cutting ? 1 : 0);
        DebugSphere.Clear();
        return this;
    }

    public CaptureTrace Line(string text)
    {
        GameManager.LogIfMainPlayer(player, text);
        return this;
    }

    public void Error(string text) => GameManager.LogErrorIfMainPlayer(player, text);

    public CaptureTrace Mark(string name, Point? point)
    {
        DebugSphere.DrawSphere(point, name, MarkerRadius);
        return this;
    }

    public CaptureTrace Mark(string name, List<Point> points)
    {
        DebugSphere.DrawSphere(points, name);
        return this;
    }

    public void Mark(string name, Vector2 uv) => Mark(name, At(uv));

    public void MarkUvs(string name, IEnumerable<Vector2> uvs, string lineWhenEmpty)
    {
        if (uvs.Select(At).ToList() is { Count: > 0 } points)
            Mark(name, points);
        else
            Line(lineWhenEmpty);
    }

    public void MarkEach(string name, List<List<Point>> lists)
    {
        foreach (var (number, points) in lists.Index())
            Mark($"{name}{number}_", points);
    }

    private static Point At(Vector2 uv) => new(default, default, uv, triangleIndex: 0);
}

namespace Terraloop.Support;

/// <summary>
/// Plays the human player's part with nothing but the pointer on the joystick. Every move runs frames, and ends early
/// when the player dies or the game is over.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessRun run)
{
    /// <summary>A place counts as reached from this near. Any nearer, and the player might orbit it.</summary>
    private const float ArrivalDistance = 1.3f;

    /// <summary>As a share of the screen's height. Short of the stick's reach, so that its base stays put.</summary>
    private const float Drag = 0.035f;

    private const float LongestWalkSeconds = 60;

    /// <summary>Runs after each frame that the player plays.</summary>
    public Action? AfterFrame { get; set; }

    public bool IsPlaying => !run.Player.Dead && !GameManager.Instance.IsEnding;

    public Vector2 Uv => run.Twin.Transform.Position.XY / GameManager.Instance.CurrentWorldSize;

    private static Vector2 StickBase => Display.Size / 2;

    private static Planet.PlanetObject World => PlanetManager.Instance.actualPlanetObject;

    private Transform Body => run.Player.Transform;

    /// <summary>The baked place nearest to a uv, whose u may run on beyond the seam.</summary>
    public static Vector3 PlaceAt(Vector2 uv) =>
        World.GetPointAtUVCoordinate(uv with { X = uv.X - MathF.Floor(uv.X) }, true)?.worldPosition3D
        ?? throw new ArgumentException($"Nothing is baked near {uv}.", nameof(uv));

    /// <summary>Holds the stick in a direction of the screen for one frame.</summary>
    public void Steer(Vector2 direction)
    {
        if (!Input.PointerHeld)
            run.Press(StickBase);

        run.MoveTo(StickBase + direction.Normalised * Drag * Display.Height);
        AfterFrame?.Invoke();
    }

    public void Steer(Vector2 direction, float seconds)
    {
        for (var frames = float.RoundToInt(seconds / run.Step); frames > 0 && IsPlaying; frames--)
            Steer(direction);
    }

    /// <summary>Walks through places of the flat map, each by the shortest way over the planet.</summary>
    public void GoTo(params IEnumerable<Vector2> uvs)
    {
        foreach (var uv in uvs)
            GoTo(PlaceAt(uv));
    }

    /// <summary>Walks to where the line from the planet's centre through a place meets the ground.</summary>
    public void GoTo(Vector3 place)
    {
        for (var walked = 0f; IsPlaying; walked += run.Step)
        {
            var way = place.Normalised * Body.Position.Length() - Body.Position;
            if (way.Length() < ArrivalDistance)
                return;

            if (walked > LongestWalkSeconds)
                throw new TimeoutException($"The player is at {Body.Position}, and does not get to {place}.");

            Steer(new Vector2(Vector3.Dot(way, Body.Right), Vector3.Dot(way, Body.Forward)));
        }
    }

    /// <summary>Walks the four sides of a square that lies up and to the right of the player on the screen.</summary>
    public void WalkSquare(float side)
    {
        var (start, up, right) = (Body.Position, Body.Forward * side, Body.Right * side);
        foreach (var corner in (Vector3[])[start + up, start + up + right, start + right, start])
            GoTo(corner);
    }
}

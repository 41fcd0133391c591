/// <summary>
/// Context steering for an object in the flat map. The behaviours on the object score a ring of directions for
/// interest and for danger, and on every frame the best direction wins. It idles until it has a perceiver.
/// </summary>
/// <remarks>Offsets and the ring are as on the surface, east and north, where the map is stretched.</remarks>
public sealed class SteeringContext : Behaviour
{
    private const int Slots = 36;

    /// <summary>How much more a certain danger counts than the fullest interest.</summary>
    private const float Caution = 3;

    /// <summary>The worth of going on as before, which settles ties between left and right.</summary>
    private const float Inertia = 0.08f;

    /// <summary>The cosine of the sharpest turn on offer: a runner cannot reverse, it has to come round.</summary>
    private const float SharpestTurn = 0.35f;

    private static readonly Vector2[] Ring =
        [.. Enumerable.Range(0, Slots).Select(slot => MathUtils.FloatToVector2(360f * slot / Slots))];

    private readonly float[] _danger = new float[Slots];
    private Vector2 _interest;
    private Vector2 _position;
    private Vector2 _stretch;

    public SteeringPerceiver? Perceiver { get; set; }

    /// <summary>A unit vector in the flat map; zero before the first decision.</summary>
    public Vector2 DecidedDirection { get; private set; }

    /// <summary>The way to a point of the flat map, in surface units, across the seam where that is shorter.</summary>
    public Vector2 OffsetTo(Vector2 point)
    {
        var offset = point - _position;
        offset.X -= Point.WorldSize * MathF.Round(offset.X / Point.WorldSize);
        return offset * _stretch;
    }

    public void AddInterest(Vector2 offset, float weight) => _interest += offset.Normalised * weight;

    /// <summary>Marks the directions that run into a round obstacle: the sooner, the more dangerous.</summary>
    public void AddDanger(Vector2 offset, float radius, float range)
    {
        if (offset.LengthSquared() >= range * range)
            return;

        for (var slot = 0; slot < Slots; slot++)
        {
            var (ahead, aside) = (Vector2.Dot(offset, Ring[slot]), MathF.Abs(Vector2.Cross(offset, Ring[slot])));
            if (ahead > 0 && aside < radius)
                _danger[slot] = MathF.Max(_danger[slot], (1 - ahead / range) * MathF.Min(2 - 2 * aside / radius, 1));
        }
    }

    protected override void OnUpdate()
    {
        if (Perceiver is null)
            return;

        _position = Transform.Position.XY;
        _stretch = Perceiver.StretchAt(_position);
        _interest = Vector2.Zero;
        Array.Clear(_danger);
        for (var i = 0; i < Object.Components.Count; i++)
            (Object.Components[i] as SteeringBehaviour)?.Score(this);

        DecidedDirection = (BestDirection() / _stretch).Normalised;
    }

    private Vector2 BestDirection()
    {
        var heading = (Transform.Up.XY * _stretch).Normalised;
        var wanted = _interest.Normalised + (DecidedDirection * _stretch).Normalised * Inertia;
        var (best, bestScore) = (heading, float.NegativeInfinity);
        for (var slot = 0; slot < Slots; slot++)
        {
            var score = Vector2.Dot(Ring[slot], wanted) / 2 - Caution * _danger[slot];
            if (score > bestScore && Vector2.Dot(Ring[slot], heading) >= SharpestTurn)
                (best, bestScore) = (Ring[slot], score);
        }

        return best;
    }
}

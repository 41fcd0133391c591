/// <summary>
/// A character's twin in the flat map. It owns the character's zones and open trail, and its contacts with zones drive
/// the capture: leaving an own zone opens a trail, entering one closes it and cuts the rivals.
/// </summary>
public sealed partial class MirrorCharacter : Behaviour
{
    /// <summary>In flat-map units. The box must hold the circle of <see cref="FootingRadius"/>.</summary>
    private const float BoxSize = 0.24f;

    public readonly References references = new();

    public Character Owner { get; set; } = null!;

    /// <summary>Where the character stands. The character sets it at every step, like the next two.</summary>
    public Point? ActualPoint { get; set; }

    public Point? ForwardPoint { get; set; }

    public Point? LastPoint { get; set; }

    internal Vector2 FlatPosition => Transform.Position.XY;

    private CaptureTrace? Trace => CaptureTrace.Of(Owner);

    /// <summary>Makes a twin, which needs an <see cref="Owner"/> before its first frame.</summary>
    public static MirrorCharacter Create(string name)
    {
        var twin = new SceneObject(name);
        twin.Add(new BoxCollider2D(new Vector2(BoxSize)) { Senses = Layers.Zone2D });
        return twin.Add(new MirrorCharacter());
    }

    public void Init(List<Point> startPoints)
    {
        foreach (var point in startPoints)
            point.initialStartZonePoint = true;

        ZoneStart = ZoneEnd = Claim(startPoints);
    }

    /// <summary>Starts with the zones of the selected planet's best game.</summary>
    public void InitFromBest(List<List<Point>> pointsZones)
    {
        var planetName = PlanetManager.Instance.actualPlanetObject.planetName;
        foreach (var (number, outline) in pointsZones.Index())
            Claim(outline).IsHoley = PlanetsData.IsHoley(number, planetName);
    }

    /// <summary>Goes to a place, with its up axis along the character's heading.</summary>
    public void Move(Vector2 uv)
    {
        Transform.Position = new Vector3(uv * Point.WorldSize, 0);
        if (ForwardPoint is null || ActualPoint is null)
            return;

        var heading = new Vector3((ForwardPoint.worldPosition2D - ActualPoint.worldPosition2D).Normalised, 0);
        Transform.Rotation = Quaternion.Euler(0, 0, -Vector3.SignedAngle(heading, Vector3.Up, Vector3.Forward));
    }

    /// <summary>The corners of the twin's box, drawn in to a share of its size.</summary>
    internal Vector2[] Corners(float share)
    {
        var (right, up) = (Transform.Right.XY * share * BoxSize / 2, Transform.Up.XY * share * BoxSize / 2);
        var centre = FlatPosition;
        return [centre + right + up, centre + right - up, centre - right + up, centre - right - up];
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.H))
            GameManager.Instance.KillPlayerInstant(Owner, Owner, "Killed by pressing H");
        if (!Owner.Dead)
            CatchUpOnContacts();
    }

    protected override void OnDestroy() => RemoveTrailColliders();

    public sealed class References
    {
        public Func<Character, FlatZone> ZoneTemplate { get; set; } = FlatZone.Create;
    }
}

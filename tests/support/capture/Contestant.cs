namespace Terraloop.Support;

/// <summary>
/// A piloted character, with its land as last surveyed and a record of its way, kept apart from the twin's.
/// </summary>
public sealed class Contestant
{
    /// <summary>Frames of its way before an exit that count as trail, so that the trail begins on land.</summary>
    private const int FramesBeforeExit = 1;

    private static long _closings;

    private readonly List<Vector2> _way = [];
    private (FlatZone Zone, bool CirclesWorld)? _left;

    public Contestant(Character character)
    {
        Pilot = Pilot.TakeOver(character);
        Land.Survey(Twin);
        Shores = LandSketch.Shores(Twin);
        Twin.ClearTrailEv += OnTrailBeganOrEnded;
    }

    public Pilot Pilot { get; }

    public Character Character => Pilot.Character;

    public MirrorCharacter Twin => Pilot.Twin;

    public LandGrid Land { get; private set; } = new();

    /// <summary>The land before the last survey.</summary>
    public LandGrid FormerLand { get; private set; } = new();

    /// <summary>The land before the last survey, in sketch notation.</summary>
    public string FormerOutlines => LandSketch.Of(FormerShores);

    /// <summary>The land as last surveyed, in sketch notation.</summary>
    public string Outlines => LandSketch.Of(Shores);

    private List<(bool IsHoley, Vector2[] Shore)> Shores { get; set; }

    private List<(bool IsHoley, Vector2[] Shore)> FormerShores { get; set; } = [];

    public Vector2 Position => Character.MoveComp.hit?.Uv * 100 ?? default;

    /// <summary>Whether it is off its land with a trail behind it.</summary>
    public bool IsOut => _left is not null && !Character.Dead && !Twin.InZone;

    /// <summary>Where it stands, or where it left its land while it is out.</summary>
    public Vector2 Footing => IsOut && Twin.PointStart is { } exit ? exit.worldPosition2D : Position;

    /// <summary>Its way since it left its land while it is out, and its last step otherwise.</summary>
    public List<Vector2> Way => [.. _way];

    /// <summary>Its way since it left its land, while it is out.</summary>
    public List<Vector2> Trail => IsOut ? [.. _way] : [];

    /// <summary>Frames in a row for which its twin was wrong about being on its land.</summary>
    internal int FramesMistaken { get; set; }

    /// <summary>The trails that were closed and are yet to be judged.</summary>
    internal Queue<Verdict> Closed { get; } = [];

    internal void RecordStep()
    {
        // A twin that comes back before its trail has a single point forgets the exit without a word.
        if (_left is not null && Twin is { InZone: true, ZoneStart: null })
            _left = null;

        if (_left is null && _way.Count > FramesBeforeExit)
            _way.RemoveRange(0, _way.Count - FramesBeforeExit);
        _way.Add(Position);
    }

    internal void Resurvey()
    {
        (Land, FormerLand) = (FormerLand, Land);
        Land.Survey(Twin);
        (Shores, FormerShores) = (LandSketch.Shores(Twin), Shores);
    }

    private void OnTrailBeganOrEnded()
    {
        if (_left is not var (zone, circlesWorld))
        {
            _left = Twin.ZoneStart is { } start ? (start, start.IsOnBothSide()) : null;
            return;
        }

        _left = null;
        if (!Twin.trailCutted && _way.Count > 0)
        {
            Closed.Enqueue(new Verdict(Classify(zone, circlesWorld), [.. _way], Twin.Cancellation)
            {
                LandAfter = LandGrid.Rings(Twin),
                Number = Interlocked.Increment(ref _closings),
            });
        }
    }

    private TrailClass Classify(FlatZone start, bool circlesWorld)
    {
        var crossings = MapArc.SeamCrossings(_way).Count();
        return start != Twin.ZoneEnd ? TrailClass.Joining
            : circlesWorld ? TrailClass.WorldZone
            : crossings == 0 ? TrailClass.Plain
            : crossings % 2 == 0 ? TrailClass.OutAndBack
            : TrailClass.RoundTheWorld;
    }
}

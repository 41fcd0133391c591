using System.Runtime.InteropServices;

/// <summary>Recording the open trail.</summary>
public sealed partial class MirrorCharacter
{
    private const int PointsPerObstacle = 2;

    /// <summary>In u. A step from this near one edge of the map to this near the other crossed the seam.</summary>
    private const float SeamMargin = 0.1f;

    /// <summary>
    /// In flat-map units. Later trails are tied to a shore's points, so it must not run far without one.
    /// </summary>
    private const float LongestPolarStep = 1;

    /// <summary>Halvings of a step by a pole: at most a few thousand places, for a step right over it.</summary>
    private const int PolarStepDepth = 12;

    private static readonly Vector2 OffTheMap = new(-1, -1);

    private readonly List<Vector2> trailPoints2D = [];
    private readonly List<TrailCollider> _trailColliders = [];
    private EdgeCollider? edgeCollider;
    private int _pointObstacleCounter;

    /// <summary>Raised at every second trail point.</summary>
    public event Action? PointAddedEv;

    /// <summary>Raised when a trail begins, and when it is closed or discarded.</summary>
    public event Action? ClearTrailEv;

    /// <summary>The open trail, one segment to each stretch between seam crossings, the newest last.</summary>
    public List<List<Point>> PointsLists { get; } = [];

    /// <summary>The open trail will capture nothing.</summary>
    public bool trailCutted { get; private set; }

    /// <summary>Records a copy of a place: a step over the seam moves the trail's points onto it, and not the place.</summary>
    public void AddPoint(Point place)
    {
        if (InZone || !Accepts(place))
            return;

        var point = new Point(place) { junction = null };
        if (PointsLists.Count == 0)
            PointsLists.Add([]);

        Append(point);
        if (++_pointObstacleCounter % PointsPerObstacle == 0)
        {
            PointAddedEv?.Invoke();
            _pointObstacleCounter = 0;
        }

        ExtendCollider(point);
    }

    /// <summary>The trail was cut. Should the owner reach a zone before it dies, the trail is dropped there.</summary>
    public void KillAnimation()
    {
        RemoveTrailColliders();
        trailCutted = true;
    }

    /// <summary>Forgets the open trail, so that the next entry into an own zone has nothing to close.</summary>
    public void DropTrail()
    {
        RemoveTrailColliders();
        DrawShapeEnded();
        ForgetExit();
        trailCutted = false;
    }

    public void RemoveTrailColliders()
    {
        foreach (var collider in _trailColliders)
            collider.Disable();

        // The pool may hand these to another character at once.
        _trailColliders.Clear();
        edgeCollider = null;
    }

    private static bool CrossesSeam(Point from, Point to)
    {
        var (low, high) = (MathF.Min(from.U, to.U), MathF.Max(from.U, to.U));
        return from.IsByPole ? high - low > 0.5f : low < SeamMargin && high > 1 - SeamMargin;
    }

    private static void StickToSeam(Point point, float v)
    {
        point.uvcoordinate = new Vector2(point.Side == Outlines.Right ? 1 : 0, v);
        point.worldPosition2D = point.uvcoordinate * Point.WorldSize;
        point.isEdgeOfTheWorld = true;

        // With its old clipping point, a cut along the seam would leave a sliver or a hole there.
        point.IntPoint = default;
    }

    private bool Accepts(Point point)
    {
        if (ZoneStart is null)
            Trace?.Error("Trail point : zonestart is null");
        else if (ZoneStart.IsPointInside(point.worldPosition2D))
            Trace?.Error("Trail point is in zone");
        else
            return true;

        return false;
    }

    /// <summary>
    /// By a pole a single step may span half the map, and a straight line there on the map runs far from where the
    /// twin went, even round the other way: the step is laid along its great circle, which may cross the seam.
    /// </summary>
    private void Append(Point point)
    {
        if (PointsLists[^1] is [.., var previous] && previous.IsByPole)
        {
            foreach (var between in AlongGreatCircle(previous, point, PolarStepDepth))
            {
                Step(between);
                ExtendCollider(between);
            }
        }

        Step(point);
    }

    private void Step(Point point)
    {
        if (PointsLists[^1] is [.., var previous] && CrossesSeam(previous, point))
            BreakAtSeam(PointsLists[^1], point);
        PointsLists[^1].Add(point);
    }

    /// <summary>
    /// The places between two on the great circle through them, halving it until no piece is longer on the map than
    /// <see cref="LongestPolarStep"/>, the short way round.
    /// </summary>
    private static IEnumerable<Point> AlongGreatCircle(Point from, Point to, int depth)
    {
        var across = MathF.Abs(from.worldPosition2D.X - to.worldPosition2D.X);
        var along = new Vector2(MathF.Min(across, Point.WorldSize - across), from.worldPosition2D.Y - to.worldPosition2D.Y);
        if (depth == 0 || along.Length() <= LongestPolarStep)
            yield break;

        var direction = PlanetShape.DirectionAt(from.uvcoordinate) + PlanetShape.DirectionAt(to.uvcoordinate);
        var middle = new Point(
            (from.worldPosition3D + to.worldPosition3D) / 2,
            from.worldNormal,
            PlanetShape.UvAt(direction.Normalised),
            from.triangleIndex);
        foreach (var before in AlongGreatCircle(from, middle, depth - 1))
            yield return before;
        yield return middle;
        foreach (var after in AlongGreatCircle(middle, to, depth - 1))
            yield return after;
    }

    private void BreakAtSeam(List<Point> segment, Point after)
    {
        // One point cannot be both ends of a segment.
        if (segment is [var only])
            segment.Add(new Point(only));

        var before = segment[^1];
        StickToSeam(before, before.V);
        StickToSeam(after, before.V);
        Outlines.LinkAcrossSeam(before, after);
        ExtendCollider(before);
        PointsLists.Add([]);
        AddTrailCollider();
    }

    private void AddTrailCollider()
    {
        trailPoints2D.Clear();
        edgeCollider = null;
        if (PoolManager.instance.GetTrailCollider() is not { } collider)
            return;

        collider.Owner = Owner;
        _trailColliders.Add(collider);
        edgeCollider = collider.Collider;
        edgeCollider.Enabled = true;
        edgeCollider.Path = [OffTheMap, OffTheMap];
    }

    private void ExtendCollider(Point point)
    {
        trailPoints2D.Add(point.worldPosition2D);
        edgeCollider?.Path = CollectionsMarshal.AsSpan(trailPoints2D);
    }
}

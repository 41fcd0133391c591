/// <summary>
/// Plays for a rival: out from its land by two wandering points and back, and through the player's trail when it
/// sees it. It chooses where to go; the steering on its twin chooses how.
/// </summary>
public sealed partial class BotController : Behaviour
{
    /// <summary>In flat units.</summary>
    private const float ReachedWithin = 2.5f;

    /// <summary>Wandering points keep this many flat units away from the seam and the poles.</summary>
    private const float MapMargin = 10;

    /// <summary>The rival heads for the ground this many flat units along the steering's direction.</summary>
    private const float LookAhead = 10;

    private readonly List<Vector2> _waypoints = [];
    private (float Min, float Max) _wanderDistance = (1, 3);
    private Vector2 _pointToReach;

    /// <summary>The first zone, whose outline stays the rival's idea of home even after it has been replaced.</summary>
    private FlatZone? _zone;

    private static float WorldSize => GameManager.Instance.CurrentWorldSize;

    private Character Owner => field ??= Object.Require<Character>();

    private MirrorCharacter Twin => Owner.references.MirrorCharacter;

    private Vector2 FlatPosition => Twin.Transform.Position.XY;

    public Vector2 GetCurrentDestination() => _pointToReach;

    protected override void OnFirstFrame()
    {
        var scale = PlanetManager.Instance.actualPlanetObject.planetSize / WorldSize;
        _wanderDistance = (_wanderDistance.Min / scale, _wanderDistance.Max / scale);
        _huntingDistance = GameManager.Constants.HuntDistance / scale;
        PlanNextHuntCheck();
        _zone = Twin.Zones.FirstOrDefault();

        Steering.Perceiver = SteeringManager.Instance.SteeringPerceiver;
        Twin.PointAddedEv += AddObstacle;
        Twin.ClearTrailEv += RemoveObstacles;
    }

    protected override void OnUpdate()
    {
        if (Owner.Dead)
            return;

        GameManager.BeginSample("GetPointToReach");
        GetPointToReach();
        GameManager.EndSample();

        GameManager.BeginSample("SetDirection");
        Owner.MoveComp.SetDirection(GetDirection());
        GameManager.EndSample();

        GameManager.BeginSample("Move");
        Owner.MoveComp.Move(true);
        GameManager.EndSample();
    }

    protected override void OnDestroy()
    {
        RemoveObstacles();
        ClearDestination();
    }

    private void GetPointToReach()
    {
        if (_waypoints.Count == 0)
            ChooseDestinations();

        HuntFromTimeToTime();
        _pointToReach = _waypoints[0];
        if (Vector2.Distance(_pointToReach, FlatPosition) <= ReachedWithin)
        {
            _waypoints.RemoveAt(0);
            RunOnThroughPrey();
        }

        if (_waypoints is [var next, ..] && _destinationObject?.Transform.Position.XY != next)
        {
            ClearDestination();
            SetDestination(next);
        }
    }

    private void ChooseDestinations()
    {
        var (leaveAt, returnAt) = (ChooseRandomZoneDest(), ChooseRandomZoneDest());
        var first = ChooseRandomWorldDest(leaveAt);
        _waypoints.Clear();
        _waypoints.AddRange(leaveAt, first, ChooseRandomWorldDest(first), returnAt);
    }

    private Vector2 ChooseRandomZoneDest() =>
        _zone?.ZonePoints is [_, ..] outline ? Rng.Shared.Pick(outline).worldPosition2D : Vector2.Zero;

    /// <summary>
    /// A diagonal step from a point; along each axis it goes either way, unless a direction is forced.
    /// </summary>
    private Vector2 ChooseRandomWorldDest(Vector2 origPoint, int forceXdir = 0, int forceYdir = 0)
    {
        var rng = Rng.Shared;
        var (x, y) = (rng.Range(0, 2) == 1 ? 1 : -1, rng.Range(0, 2) == 1 ? -1 : 1);
        var direction = new Vector2(forceXdir != 0 ? forceXdir : x, forceYdir != 0 ? forceYdir : y);
        var (min, max) = _wanderDistance;
        var step = new Vector2(rng.Range(min, max), rng.Range(min, max));
        return Vector2.Clamp(origPoint + step * direction, new Vector2(MapMargin), new Vector2(WorldSize - MapMargin));
    }

    /// <summary>Turns the steering's direction in the flat map into what a joystick would say.</summary>
    private Vector2 GetDirection()
    {
        GameManager.BeginSample("GetDirection inside");
        var uv = (FlatPosition + Steering.DecidedDirection * LookAhead) / WorldSize;
        var target = WorldMapManager.Instance.GetPointAtUVCoordinate(uv with { X = (uv.X + 1) % 1 }, false);
        var towards = target is null ? Vector3.Zero : target.worldPosition3D - Transform.Position;
        GameManager.EndSample();
        return new Vector2(Vector3.Dot(towards, Transform.Right), Vector3.Dot(towards, Transform.Forward)).Normalised;
    }
}

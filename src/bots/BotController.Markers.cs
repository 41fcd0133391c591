// The steering sees only objects: one that attracts at the waypoint, and some that repel along the rival's own trail.
public sealed partial class BotController
{
    public const string InterestLabel = "Seek Interest";
    public const string DangerLabel = "Seek Danger";

    private const int TrailEventsPerObstacle = 3;

    private SceneObject? _destinationObject;
    private int _trailFrameCount;

    private SteeringContext Steering => field ??= Twin.Object.Require<SteeringContext>();

    private List<SceneObject> Interests => field ??= ObjectsOf(InterestLabel);

    private List<SceneObject> TrailObstacles => field ??= ObjectsOf(DangerLabel);

    /// <summary>
    /// Hands out the behaviour's own list, not a copy, so that markers added here are what the
    /// steering scores. First throws if no behaviour on the twin bears the label.
    /// </summary>
    private List<SceneObject> ObjectsOf(string label) =>
        Twin.Object.Components.OfType<SeekBehaviour>().First(seek => seek.Label == label).Objects;

    private void SetDestination(Vector2 point)
    {
        // When the pool gives null, nothing is placed and the field stays null, so GetPointToReach
        // tries again on the next frame.
        _destinationObject = PoolManager.instance.GetDestinationObject();
        Place(_destinationObject, point, Interests);
    }

    private void ClearDestination()
    {
        _destinationObject = null;
        GiveBack(Interests);
    }

    private void AddObstacle()
    {
        // The counter runs 1, 2, 0, so every third trail point leaves an obstacle. RemoveObstacles
        // does not reset it, so the count carries over into the next trail.
        _trailFrameCount = (_trailFrameCount + 1) % TrailEventsPerObstacle;
        if (_trailFrameCount == 0)
            Place(PoolManager.instance.GetTrailObstacle(), FlatPosition, TrailObstacles);
    }

    private void RemoveObstacles() => GiveBack(TrailObstacles);

    private static void Place(SceneObject? marker, Vector2 point, List<SceneObject> seen)
    {
        if (marker is null)
            return;

        marker.Transform.Position = new Vector3(point, 0);
        seen.Add(marker);
    }

    private static void GiveBack(List<SceneObject> markers)
    {
        // The markers are switched off before the list is emptied, since afterwards it no longer
        // tells which ones were in use.
        foreach (var marker in markers)
            marker.Active = false;
        markers.Clear();
    }
}

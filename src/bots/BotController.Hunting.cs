public sealed partial class BotController
{
    /// <summary>Flat units that a hunter runs on for, to be sure of crossing the trail that it has come near.</summary>
    private const float FollowThrough = 6;

    private readonly List<RayHit2D> _hits = [];
    private float _huntingDistance;

    /// <summary>The first waypoint lies on the player's trail.</summary>
    private bool _hunting;

    private int _frameCheckHuntCount;
    private int _frameCheckHuntFrequency;

    private void PlanNextHuntCheck()
    {
        var (min, max) = GameManager.Constants.HuntCheckFrequencyMinMax;
        (_frameCheckHuntCount, _frameCheckHuntFrequency) = (0, Rng.Shared.Range(min, max));
    }

    private void HuntFromTimeToTime()
    {
        _frameCheckHuntCount++;
        if (_hunting || _frameCheckHuntFrequency == 0 || _frameCheckHuntCount % _frameCheckHuntFrequency != 0)
            return;

        CheckHunting();
        PlanNextHuntCheck();
    }

    private void CheckHunting()
    {
        var (ahead, right) = (Twin.Transform.Up.XY, Twin.Transform.Right.XY);
        var sighted = RaycastHunting(ahead, _huntingDistance)
            ?? RaycastHunting(ahead + right, _huntingDistance)
            ?? RaycastHunting(ahead - right, _huntingDistance);
        if (sighted is { } prey)
            (_waypoints[0], _hunting) = (prey, true);
    }

    /// <summary>
    /// The farthest stretch of the player's trail in sight along a direction. Other trails are not hunted.
    /// </summary>
    private Vector2? RaycastHunting(Vector2 direction, float length)
    {
        Physics2D.RaycastAll(FlatPosition, direction, length, Layers.TrailCollider, _hits);
        var farthest = _hits.FindLastIndex(static hit =>
            hit.Collider.Object.Get<TrailCollider>()?.Owner == SpawnManager.Instance.MainPlayer);
        return farthest < 0 ? null : _hits[farthest].Point;
    }

    private void RunOnThroughPrey()
    {
        if (_hunting)
            _waypoints.Insert(0, FlatPosition + Twin.Transform.Up.XY * FollowThrough);
        _hunting = false;
    }
}

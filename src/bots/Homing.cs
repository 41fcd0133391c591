/// <summary>
/// Brings a rival all the way back into its land. Its waypoints count as reached from a few units away and know only
/// its first zone, so without this a trip could skim past home and go on for ever.
/// </summary>
public sealed class Homing(MirrorCharacter twin) : SteeringBehaviour
{
    /// <summary>Seconds out of its land after which a rival turns back.</summary>
    private const float Patience = 5;

    /// <summary>A rival that has been further away than this on the surface, and is this near again, goes in.</summary>
    private const float Doorstep = 4;

    /// <summary>Outweighs any waypoint.</summary>
    private const float Pull = 4;

    /// <summary>Seconds between two searches of the outlines.</summary>
    private const float SearchPeriod = 0.15f;

    /// <summary>How far past the outline it aims, in flat units, so that it crosses instead of arriving.</summary>
    private const float Overshoot = 0.5f;

    private float _secondsOut;
    private float _nextSearch;
    private Vector2 _door;
    private bool _hasBeenAway;
    private bool _isHeadingHome;

    public override void Score(SteeringContext context)
    {
        if (twin.InZone)
        {
            (_secondsOut, _nextSearch, _hasBeenAway, _isHeadingHome) = (0, 0, false, false);
            return;
        }

        _secondsOut += Time.Delta;
        if (_secondsOut >= _nextSearch)
            LookForHome(context);

        if (_isHeadingHome)
            context.AddInterest(context.OffsetTo(_door), Pull);
    }

    private void LookForHome(SteeringContext context)
    {
        _nextSearch = _secondsOut + SearchPeriod;
        var nearest = float.PositiveInfinity;
        foreach (var zone in twin.Zones)
        {
            var outline = zone.ZonePoints;
            for (var i = 0; i < outline.Count; i++)
            {
                var point = outline[i];
                var distance = context.OffsetTo(point.worldPosition2D).Length();
                if (distance >= nearest || point.holeyZonePoint || point.isEdgeOfTheWorld)
                    continue;

                // Outlines run anticlockwise, so the land is on their left.
                var along = (outline[(i + 1) % outline.Count].worldPosition2D - point.worldPosition2D).Normalised;
                (nearest, _door) = (distance, point.worldPosition2D + new Vector2(-along.Y, along.X) * Overshoot);
            }
        }

        _hasBeenAway |= nearest > Doorstep;
        _isHeadingHome |= _secondsOut > Patience || (_hasBeenAway && nearest <= Doorstep);
    }
}

namespace Terraloop.Support;

public sealed partial class ScriptedPlayer
{
    private const int WaypointsPerLap = 24;

    /// <summary>The distance between two waypoints of a cut.</summary>
    private const float Stride = 2;

    /// <summary>A step across the very pole is a leap over half the flat map, which spoils a trail.</summary>
    private const float PoleMiss = 1.5f;

    /// <summary>A cut that takes less than this share of the free land is not tried the same way again.</summary>
    private const float PoorGain = 0.1f;

    private const int MostCuts = 60;

    /// <summary>
    /// Takes a planet that has no rivals: a lap of the world wins one pole, a walk over it leads past the other, and
    /// straight cuts through whatever is free win the rest, the smaller side of each at a time.
    /// </summary>
    /// <returns>Whether the game was won.</returns>
    public bool TakePlanet()
    {
        var home = run.Player.StartPosition;
        GoTo(Enumerable.Range(1, WaypointsPerLap).Select(step => home + Vector2.UnitX * step / WaypointsPerLap));

        var ownPole = Owns(new Vector2(50, 99)) ? 1 : 0;
        GoTo(new Vector2(0.5f, ownPole), new Vector2(0.25f, float.Lerp(home.Y, ownPole, 0.5f)));
        CutThrough(PlaceAt(new Vector2(0.5f, 1 - ownPole)) - Vector3.Forward * PoleMiss);

        var (luck, freeBefore) = (new Rng(0), 1f);
        for (var cut = 0; cut < MostCuts && IsPlaying && FreeLand() is [_, ..] land; cut++)
        {
            var free = 1 - run.Player.Score;
            CutThrough(free < freeBefore * (1 - PoorGain) ? MiddleOf(land) : luck.Pick(land));
            freeBefore = free;
        }

        return GameManager.Instance.IsEnding && run.Player.Score >= 1;
    }

    /// <summary>Baked points crowd towards the poles, so each counts by its distance from the axis.</summary>
    private static Vector3 MiddleOf(List<Vector3> land)
    {
        var mean = land.Aggregate(Vector3.Zero, (sum, place) => sum + place * (place with { Y = 0 }).Length());
        return land.MaxBy(place => Vector3.Dot(place.Normalised, mean));
    }

    private bool Owns(Vector2 flatPosition) => run.Twin.Zones.Exists(zone => zone.IsPointInside(flatPosition));

    private List<Vector3> FreeLand() =>
    [
        .. from point in World.Data?.PlanetPoints ?? []
           where point.uvcoordinate is { X: > 0 and < 1, Y: > 0 and < 1 } && !Owns(point.worldPosition2D)
           select point.worldPosition3D,
    ];

    /// <summary>Walks the great circle through a place, and on until it has been at home for two strides.</summary>
    private void CutThrough(Vector3 place)
    {
        var start = Body.Position;
        var axis = Vector3.Cross(start, place);
        var toPlace = Vector3.SignedAngle(start, place, axis);
        var stride = float.RadiansToDegrees(Stride / start.Length());
        for (var (angle, stridesAtHome) = (stride, 0); IsPlaying && angle < 360 && stridesAtHome < 2; angle += stride)
        {
            GoTo(Quaternion.About(axis, angle).Apply(start));
            stridesAtHome = angle > toPlace && run.Twin.InZone ? stridesAtHome + 1 : 0;
        }
    }
}

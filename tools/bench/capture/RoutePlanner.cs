namespace Terraloop.Bench;

/// <summary>
/// Random routes from where a character stands, out over open ground and home again. The only thing that they avoid
/// is running into themselves, which ends a trail in death and not in a closing.
/// </summary>
internal sealed class RoutePlanner(Rng rng)
{
    /// <summary>World units that a route keeps from its earlier self.</summary>
    private const float Clearance = 2.2f;

    /// <summary>World units from any shore at which a route ends.</summary>
    private const float Inland = 0.7f;

    private const int Attempts = 60;

    private static readonly Vector3[] Axes =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>
    /// Shares of each shape of route from a piece of land that reaches the seam, and from one that does not. Only a
    /// trail from one that does not can go out and back over the seam, or round the world, and the first that does
    /// leaves it across the seam; so such land sets out that way far more often, or those classes would hardly be seen.
    /// </summary>
    private static readonly (RouteShape Shape, float Share)[] FromSeam =
    [
        (RouteShape.Loop, 0.5f), (RouteShape.OverTheSeam, 0.2f), (RouteShape.RoundTheWorld, 0.04f),
        (RouteShape.ByThePole, 0.06f), (RouteShape.AtRival, 0.2f),
    ];

    private static readonly (RouteShape Shape, float Share)[] FromInland =
    [
        (RouteShape.Loop, 0.15f), (RouteShape.OverTheSeam, 0.35f), (RouteShape.RoundTheWorld, 0.35f),
        (RouteShape.ByThePole, 0.05f), (RouteShape.AtRival, 0.1f),
    ];

    /// <summary>Null when no route was found.</summary>
    public List<Vector3>? Plan(Contestant driver, List<Contestant> rivals)
    {
        var here = Globe.PlaceOf(driver.Character);
        var (land, open) = (driver.Land.Runs(inSet: true), driver.Land.Runs(inSet: false));
        if (land.Count == 0 || open.Count == 0)
            return null;

        var shape = Shape(ReachesSeam(driver.Land, Globe.OnMap(here)));
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var away = (attempt < Attempts / 2 ? shape : RouteShape.Loop) switch
            {
                RouteShape.OverTheSeam => OverTheSeam(Globe.OnMap(here)),
                RouteShape.RoundTheWorld => RoundTheWorld(Globe.OnMap(here)),
                RouteShape.ByThePole => ByThePole(here),
                RouteShape.AtRival when rivals.Count > 0 && rng.Pick(rivals).Land.Runs(inSet: true) is [_, ..] theirs =>
                    Sweep(Nearest(theirs, here, among: 4)),
                RouteShape.AtRival => Loop(here, Nearest(open, here, among: 1), driver.Land),
                _ => Loop(here, Nearest(open, here, among: 3), driver.Land),
            };

            List<Vector3> route = [.. away, Nearest(land, away[^1], among: rng.Range(1, 12))];
            if (IsInland(route[^1], driver.Land) && !RunsIntoItself([here, .. route], driver.Land))
                return route;
        }

        return null;
    }

    /// <summary>
    /// The first corners of a route, at which the character is to stop off its land. Null when none was found.
    /// </summary>
    public List<Vector3>? PlanOut(Contestant driver, List<Contestant> rivals) =>
        Plan(driver, rivals) is [_, _, ..] route ? route[..rng.Range(1, route.Count - 1)] : null;

    /// <summary>
    /// Whether the piece of land on which a character stands runs on across the seam, as all of it does when it
    /// circles the world.
    /// </summary>
    private static bool ReachesSeam(LandGrid land, Vector2 at)
    {
        var cell = LandGrid.CellAt(at);
        if (!land[cell])
            return land.MeetsAtSeam;

        var piece = new LandGrid();
        piece.CopyFrom(land);
        var runs = piece.Flood(cell);
        return runs.Exists(run => run.Start == 0) && runs.Exists(run => run.End == LandGrid.Size);
    }

    private RouteShape Shape(bool reachesSeam)
    {
        var (pick, shares) = (rng.Value(), reachesSeam ? FromSeam : FromInland);
        foreach (var (shape, share) in shares)
        {
            if ((pick -= share) < 0)
                return shape;
        }

        return RouteShape.Loop;
    }

    private static bool IsInland(Vector3 place, LandGrid land) =>
        Array.TrueForAll(Axes, axis => land[Globe.OnMap(Globe.Towards(place, axis, Inland))]);

    private static bool RunsIntoItself(List<Vector3> corners, LandGrid land)
    {
        const int Neighbours = 5;
        var path = Globe.Path(corners, spacing: 1).Index().Where(each => !land[Globe.OnMap(each.Item)]).ToList();
        var tooNear = MathF.Cos(Clearance / Globe.Radius);
        return path.Exists(earlier => path.Exists(later =>
            later.Index > earlier.Index + Neighbours && Vector3.Dot(earlier.Item, later.Item) > tooNear));
    }

    private List<Vector3> Loop(Vector3 here, Vector3 open, LandGrid land)
    {
        var shore = Globe.Path([open, here], spacing: 1).FirstOrDefault(place => land[Globe.OnMap(place)], here);
        return Sweep(Globe.Towards(shore, open, Length()));
    }

    private List<Vector3> Sweep(Vector3 first)
    {
        List<Vector3> corners = [first];
        for (var more = rng.Range(1, 4); more > 0; more--)
            corners.Add(Globe.Towards(corners[^1], rng.Direction(), Length()));
        return corners;
    }

    /// <summary>Up to four times.</summary>
    private List<Vector3> OverTheSeam(Vector2 here)
    {
        var (beyond, climb) = (here.X > 50 ? 1 : -1, rng.Range(0, 2) * 2 - 1);
        var y = here.Y + rng.Range(-15f, 15f);
        return
        [
            .. Enumerable.Range(0, rng.Pick([1, 2, 2, 2, 3, 4])).Select(leg => Globe.At(
                (leg % 2 == 0 ? beyond : -beyond) * rng.Range(0.5f, 10),
                Math.Clamp(y += climb * rng.Range(3f, 14), 3, 97))),
        ];
    }

    private List<Vector3> RoundTheWorld(Vector2 here)
    {
        var (east, middle) = (rng.Range(0, 2) * 2 - 1, float.Lerp(here.Y, rng.Range(8f, 92), rng.Value()));
        return
        [
            .. Enumerable.Range(1, 7).Select(leg =>
                Globe.At(here.X + east * leg * 12.5f, Math.Clamp(middle + rng.Range(-8f, 8), 3, 97))),
        ];
    }

    private List<Vector3> ByThePole(Vector3 here)
    {
        var past = Globe.Towards(Vector3.UnitY * MathF.CopySign(1, here.Y), rng.Direction(), rng.Pick([0, 0.2f, 1, 3]));
        return [past, .. Sweep(Globe.Towards(past, here, -rng.Range(3f, 8)))];
    }

    private float Length() => float.Lerp(2, 0.8f * Globe.Radius, rng.Value() * rng.Value());

    private Vector3 Nearest(List<LandGrid.Run> runs, Vector3 place, int among) => Enumerable.Range(0, among)
        .Select(_ => rng.Pick(runs))
        .Select(run => new Vector2(rng.Range(run.Start, (float)run.End), run.Y + 0.5f) * 100 / LandGrid.Size)
        .Select(at => Globe.At(at.X, at.Y))
        .MaxBy(candidate => Vector3.Dot(candidate, place));
}

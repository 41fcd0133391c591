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

    /// <summary>Null when no route was found.</summary>
    public List<Vector3>? Plan(Contestant driver, List<Contestant> rivals)
    {
        var here = Globe.PlaceOf(driver.Character);
        var (land, open) = (driver.Land.Runs(inSet: true), driver.Land.Runs(inSet: false));
        if (land.Count == 0 || open.Count == 0)
            return null;

        var kind = rng.Value();
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var away = (attempt < Attempts / 2 ? kind : 0) switch
            {
                < 0.50f => Loop(here, Nearest(open, here, among: 3), driver.Land),
                < 0.70f => OverTheSeam(Globe.OnMap(here)),
                < 0.74f => RoundTheWorld(Globe.OnMap(here)),
                < 0.80f => ByThePole(here),
                _ when rivals.Count > 0 && rng.Pick(rivals).Land.Runs(inSet: true) is [_, ..] theirs =>
                    Sweep(Nearest(theirs, here, among: 4)),
                _ => Loop(here, Nearest(open, here, among: 1), driver.Land),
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

    /// <summary>Out from the shore that faces some open place, and along it.</summary>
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

    /// <summary>To and fro across the seam, up to four times.</summary>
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

    /// <summary>Straight over the nearer pole or close past it.</summary>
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

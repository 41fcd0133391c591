namespace Terraloop.Support;

/// <summary>
/// Runs a game in which one character drives at a time, while others may be under way or stand out on their trails,
/// and holds every closing against the oracle.
/// </summary>
public sealed class Referee
{
    /// <summary>Frames for which a twin may be wrong about whether it is on its land; contacts lag by one.</summary>
    private const int Patience = 4;

    /// <summary>
    /// Radians on the sphere from the shore within which a twin may count as on either side of it: half a flat-map unit
    /// of the meridian.
    /// </summary>
    private const float ShoreWidth = MathF.PI / 200;

    private const float LongestRouteSeconds = 120;

    private readonly HeadlessRun _run;
    private readonly Oracle _oracle = new();
    private readonly List<Contestant> _rivals = [];

    /// <summary>Takes over a game that has just begun without rivals.</summary>
    public Referee(HeadlessRun run)
    {
        _run = run;
        Player = new Contestant(run.Player);
        run.Until(() => !run.Player.MoveComp.blockMovement);
    }

    public event Action<Contestant, Verdict>? Judged;

    /// <summary>Raised for each count of <see cref="Stuck"/>, with what the twin was wrong about and where.</summary>
    public event Action<Contestant, string>? Mistaken;

    public Contestant Player { get; }

    public IEnumerable<Contestant> Living => _rivals.Prepend(Player).Where(each => !each.Character.Dead);

    /// <summary>
    /// Times that a twin kept its trail after an entry, or was plainly wrong about being on its land.
    /// </summary>
    public int Stuck { get; private set; }

    public bool IsOver => Player.Character.Dead || GameManager.Instance.IsEnding;

    /// <summary>Null when the game refuses the place.</summary>
    public Contestant? AddRival(Vector2 position)
    {
        LetAllArrive();
        var rival = _run.AddRival(position / 100);
        return rival.Dead ? null : Admit(rival);
    }

    public Contestant Admit(Character rival)
    {
        _rivals.Add(new Contestant(rival));
        _run.Until(() => !rival.MoveComp.blockMovement);
        return _rivals[^1];
    }

    /// <summary>Returns when the character stands on its land at the route's end, or cannot go on.</summary>
    public void Drive(Contestant driver, IEnumerable<Vector3> route)
    {
        var deadline = Time.Now + LongestRouteSeconds;
        driver.Pilot.Follow(route);
        while (driver.Pilot.IsUnderWay && !IsOver && Time.Now < deadline)
            Frame();
    }

    /// <summary>
    /// Judges frames until no one is under way, so that frames which are not judged, as when a rival is spawned, miss
    /// no one's steps.
    /// </summary>
    public void LetAllArrive()
    {
        var deadline = Time.Now + LongestRouteSeconds;
        while (Living.Any(each => each.Pilot.IsUnderWay) && !IsOver && Time.Now < deadline)
            Frame();
    }

    /// <summary>Sets a character off along a route at which it stops, wherever that is, while others drive.</summary>
    public void Send(Contestant companion, IEnumerable<Vector3> route) =>
        companion.Pilot.Follow(route, standsAtEnd: true);

    private static bool IsTouched(Contestant rival, LandGrid left, List<LandGrid.Run> taken) =>
        rival.Character.Dead
        || rival.FormerLand.SurfaceWithin(taken) >= Oracle.Tolerance
        || Oracle.Lost(rival.FormerLand, left) >= Oracle.Tolerance;

    private static Setup ShapeOf(LandGrid land)
    {
        var (south, north) = (land.IsRowFull(0), land.IsRowFull(LandGrid.Size - 1));
        if (south && north)
            return land.Connects((0, 0), (0, LandGrid.Size - 1)) ? Setup.None : Setup.TwoCaps;
        if (south || north)
            return Setup.Cap;
        return Enumerable.Range(0, LandGrid.Size).Any(land.IsRowFull) ? Setup.Belt : Setup.None;
    }

    private void Frame()
    {
        var before = Living.ToList();
        var underWay = before.Count(each => each.Pilot.IsUnderWay);
        var out_ = before.Where(each => each.IsOut).ToDictionary(each => each, each => (each.Footing, each.Trail));
        _run.Frame();
        var closings = before.SelectMany(closer => closer.Closed.Select(closed => new Closing(closer, closed)))
            .OrderBy(closing => closing.Closed.Number)
            .ToList();
        before.ForEach(each => each.Closed.Clear());

        // Everyone's land is surveyed once, after all the closings of the frame.
        if (closings.Count > 0)
            before.ForEach(each => each.Resurvey());
        foreach (var closing in closings)
        {
            var rivals = before.FindAll(each => each != closing.Closer);
            var verdict = Judge(closing, rivals, closings, out_, together: underWay > 1);
            Judged?.Invoke(closing.Closer, verdict);
        }

        foreach (var each in before.Where(each => !each.Character.Dead))
        {
            each.RecordStep();
            if (!IsOver)
                CheckFooting(each);
        }
    }

    /// <summary>
    /// Each closing of a frame answers for itself alone. What an earlier one took from the driver is left out of the
    /// land that the driver had, and the driver is held to the land that its own closing left it, whatever a later one
    /// then cut from it; what others gained is left out of what a rival that closed too kept; and a rival's death is
    /// the doing of whichever closing explains it.
    /// </summary>
    /// <param name="closings">Every closing of the frame, in the order in which they were made.</param>
    private Verdict Judge(
        Closing closing, List<Contestant> rivals, List<Closing> closings,
        Dictionary<Contestant, (Vector2 Footing, List<Vector2> Trail)> out_, bool together)
    {
        var (closed, driver) = (closing.Closed, closing.Closer);
        var closers = closings.ConvertAll(each => each.Closer);
        var had = driver.FormerLand;
        foreach (var earlier in closings.TakeWhile(each => each != closing).Where(each => each.Closer != driver))
            had = Without(had, Without(earlier.LandAfter, earlier.Closer.FormerLand));

        var land = closings.Count > 1 ? closing.LandAfter : driver.Land;
        var taken = land.Runs(inSet: true);
        var left = rivals.ToDictionary(rival => rival, rival => LeftBy(driver, rival, closers));
        var cut = rivals.FindAll(rival => IsTouched(rival, left[rival], taken));
        var closesRight = _oracle.AgreesOnClosing(had, closed.Trail, land);
        var judgements = cut.ConvertAll(rival =>
        {
            var judgement = JudgeCut(rival, left[rival], land, closed.Trail, out_);
            var diedOfAnother = rival.Character.Dead && !judgement.Agrees && closings.Exists(other =>
                other.Closer != driver && other.Closer != rival
                && JudgeCut(rival, null, other.LandAfter, other.Closed.Trail, out_).Agrees);
            return diedOfAnother ? judgement with { Agrees = true } : judgement;
        });

        var setups = ShapeOf(driver.FormerLand) | (together ? Setup.Together : Setup.None);
        foreach (var rival in cut)
        {
            setups |= rival.FormerLand.MeetsAtSeam ? Setup.RivalAcrossSeam : Setup.None;
            setups |= rival.FormerLand.IsRowFull(0) || rival.FormerLand.IsRowFull(LandGrid.Size - 1)
                ? Setup.RivalOverPole
                : Setup.None;
            setups |= out_.ContainsKey(rival) ? Setup.RivalOut : Setup.None;
        }

        var verdict = closed with
        {
            Class = cut.Count > 0 ? TrailClass.Cutting : closed.Class,
            Agrees = closesRight && judgements.TrueForAll(judgement => judgement.Agrees),
            Shrunk = land.Surface < had.Surface - Oracle.Tolerance,
            Stranded = judgements.Exists(judgement => judgement.Strands),
            Setups = setups,
        };
        return verdict is { Agrees: true, Shrunk: false, Stranded: false }
            ? verdict
            : verdict with { Scene = $"{SceneOf(verdict, driver, cut, out_)}\n{Faults(closesRight, judgements)}" };
    }

    private CutJudgement JudgeCut(
        Contestant rival, LandGrid? left, LandGrid cutter, List<Vector2> trail,
        Dictionary<Contestant, (Vector2 Footing, List<Vector2> Trail)> out_)
    {
        var wasOut = out_.TryGetValue(rival, out var was);
        return _oracle.JudgeCut(
            rival.FormerLand,
            wasOut ? was.Footing : rival.Position,
            rival.Character.Dead ? null : left,
            cutter,
            trail,
            wasOut ? was.Trail : []);
    }

    /// <summary>
    /// The land that the driver's closing left a rival: what the rival holds, less what it gained itself in the frame,
    /// and with what a third closer of the frame took from it given back, since that closer answers for it.
    /// </summary>
    private static LandGrid LeftBy(Contestant driver, Contestant rival, List<Contestant> closers)
    {
        var (closed, others) = (closers.Contains(rival), closers.Where(other => other != driver && other != rival));
        if (!closed && !others.Any())
            return rival.Land;

        var left = closed ? Without(rival.Land, Gains(rival)) : Copy(rival.Land);
        foreach (var other in others.Distinct())
        {
            var gains = Gains(other);
            left.Set(Without(gains, Without(gains, rival.FormerLand)).Runs(inSet: true), inSet: true);
        }

        return left;
    }

    private static LandGrid Copy(LandGrid land)
    {
        var copy = new LandGrid();
        copy.CopyFrom(land);
        return copy;
    }

    /// <summary>What a closer holds now that it did not hold at the last survey.</summary>
    private static LandGrid Gains(Contestant closer) => Without(closer.Land, closer.FormerLand);

    private static LandGrid Without(LandGrid land, LandGrid other)
    {
        var rest = Copy(land);
        rest.Set(other.Runs(inSet: true), inSet: false);
        return rest;
    }

    /// <summary>Which judgement failed: the closing's, or that of a rival's cut, named by its place in the scene.</summary>
    private static string Faults(bool closesRight, List<CutJudgement> judgements) =>
        "wrong: " + string.Join(", ", judgements.Select((judgement, i) => (judgement, i))
            .Where(each => !each.judgement.Agrees || each.judgement.Strands)
            .Select(each => $"rival {each.i + 1}")
            .Prepend(closesRight ? "" : "closing")
            .Where(name => name.Length > 0));

    /// <summary>The closing in sketch notation, with a line for what the notation cannot hold.</summary>
    private static string SceneOf(
        Verdict closed, Contestant driver, List<Contestant> cut,
        Dictionary<Contestant, (Vector2 Footing, List<Vector2> Trail)> out_)
    {
        const int Corners = 40;
        var trail = WithoutRepeats(closed.Trail);
        var every = Math.Max(1, trail.Count / Corners);
        var route = trail.Where((_, i) => i % every == 0 && i != trail.Count - 1).Append(trail[^1]);
        var lines = new List<string> { $"land: {driver.FormerOutlines}", $"route: {LandSketch.Corners(route)}" };
        foreach (var rival in cut)
        {
            var at = out_.TryGetValue(rival, out var was) ? was.Footing : rival.Position;
            var fate = rival.Character.Dead ? " (dies)" : "";
            lines.Add($"rival at {LandSketch.Corners([at])}{fate}: {rival.FormerOutlines}");
            if (!rival.Character.Dead)
                lines.Add($"  and after: {rival.Outlines}");
            if (was.Trail is { Count: > 0 })
            {
                var along = LandSketch.Corners(WithoutRepeats(was.Trail));
                lines.Add($"  it was out, from {LandSketch.Corners([was.Footing])} along {along}");
            }
        }

        var unsketched = new List<string>();
        if (out_.Keys.Any(cut.Contains))
            unsketched.Add("a rival was out on its trail");
        if (closed.Setups.HasFlag(Setup.Together))
            unsketched.Add("another character was under way");
        if (driver.FormerOutlines.Contains("hole "))
            unsketched.Add("the land is holey, whose rim only the tests' sketches can build");
        if (unsketched.Count > 0)
            lines.Add($"not reproducible as a sketch alone: {string.Join("; ", unsketched)}");
        return string.Join('\n', lines);
    }

    /// <summary>A way without the copies of one place that a character writes while it stands still.</summary>
    private static List<Vector2> WithoutRepeats(List<Vector2> way) =>
        way.Where((at, i) => i == 0 || LandSketch.Corners([at]) != LandSketch.Corners([way[i - 1]])).ToList();

    private void CheckFooting(Contestant driver)
    {
        var (twin, at) = (driver.Twin, driver.Position);
        var mistaken = twin.InZone && twin.PointsLists.Count > 0;
        if (driver.Land[at] != twin.InZone)
            mistaken |= Near(at).All(place => driver.Land[place] != twin.InZone);

        driver.FramesMistaken = mistaken ? driver.FramesMistaken + 1 : 0;
        if (driver.FramesMistaken != Patience)
            return;

        Stuck++;
        var wrong = twin.InZone && twin.PointsLists.Count > 0 ? "kept its trail after an entry"
            : twin.InZone ? "takes itself for on its land" : "takes itself for off its land";
        Mistaken?.Invoke(driver, string.Join('\n',
            $"{wrong}, at {LandSketch.Corners([at])}{(driver == Player ? "" : " (a rival)")}",
            $"land: {LandSketch.Of(LandSketch.Shores(twin))}",
            $"way: {LandSketch.Corners(WithoutRepeats(driver.Way))}"));
    }

    /// <summary>Places on the sphere up to the shore's width from one, in a square about it.</summary>
    private static IEnumerable<Vector2> Near(Vector2 at)
    {
        var place = Globe.At(at.X, at.Y);
        var east = Vector3.Cross(Vector3.UnitY, place) is { } across && across.Length() > 1e-4f
            ? across.Normalised
            : Vector3.UnitX;
        var north = Vector3.Cross(place, east).Normalised;
        var offsets = Enumerable.Range(-4, 9).Select(step => step * ShoreWidth / 4).ToList();
        return from dy in offsets
               from dx in offsets
               select Globe.OnMap((place + east * dx + north * dy).Normalised);
    }

    /// <summary>A closing of the frame, with the closer's land right after it, surveyed when first asked for.</summary>
    private sealed class Closing(Contestant closer, Verdict closed)
    {
        private LandGrid? _landAfter;

        public Contestant Closer => closer;

        public Verdict Closed => closed;

        public LandGrid LandAfter
        {
            get
            {
                if (_landAfter is null)
                {
                    _landAfter = new LandGrid();
                    _landAfter.Survey(closed.LandAfter);
                }

                return _landAfter;
            }
        }
    }
}

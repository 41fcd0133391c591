using System.Diagnostics;

namespace Terraloop.Bench;

/// <summary>
/// Steers real characters along random routes, game after game on every world, and holds each closing against a flood
/// fill. Games start from the game's own land or from islands by the seam, belts and caps; rivals stand anywhere, some
/// on land across the seam or over a pole, and now and then one is out on its trail or under way while another drives.
/// Options: <c>--seed</c>, <c>--trails</c>, <c>--pictures FOLDER</c> to draw the closings that went wrong, and
/// <c>--cases FILE</c> to write each of them down as land, route and rivals; <c>--seeds N</c> plays N fresh seeds.
/// </summary>
internal sealed class CaptureBench(int seed, string? pictures, string? cases)
{
    /// <summary>Trails of a seed, unless asked for more or fewer.</summary>
    public const int Trails = 2000;

    /// <summary>Has a seed print its figures and leave them to the run that it is part of.</summary>
    public const string FiguresOnly = "figures-only";

    /// <summary>
    /// Routes before a game gives way to a fresh one. Fresh land is what trails out and back over the seam or round the
    /// world set out from, and they are the rarest classes.
    /// </summary>
    private const int RoutesPerGame = 30;

    /// <summary>Shares of rivals that get land across the seam or over a pole, and of drives with company.</summary>
    private const float SketchedRivals = 0.4f, Company = 0.3f;

    /// <summary>
    /// World units of open ground about a spot at which a rival is asked to start: a little more than the game's own
    /// clearance from walls, ribbons and characters, so that a refusal there is a fault.
    /// </summary>
    private const float RivalRoom = 7.5f;

    private const string Columns = "name, agreement, closed or cancelled, stranded, shrunk, setups:";

    private static readonly float[] FrameRates = [20, 30, 30, 60];

    private readonly Rng _rng = new((ulong)seed);
    private readonly List<Verdict> _verdicts = [];
    private readonly List<string> _cases = [], _summary = [];
    private int _games, _wins, _stuck, _exceptions, _refused;

    public static bool Run(Arguments arguments) => arguments.Text("seeds") is null
        ? new CaptureBench(arguments.Number("seed", 1), arguments.Text("pictures"), arguments.Text("cases"))
            .Run(arguments.Number("trails", Trails), judged: !arguments.Has(FiguresOnly))
        : CaptureRun.Run(arguments);

    private bool Run(int trails, bool judged)
    {
        var clock = Stopwatch.StartNew();

        // Made before the seed is played, so that a folder that is not there yet does not lose the seed's cases.
        if (Path.GetDirectoryName(cases) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);

        using var run = HeadlessRun.OfGame((ulong)seed);
        var faults = run.ExpectingFaults(() =>
        {
            while (_verdicts.Count < trails)
                PlayGame(run);
        });

        _exceptions = faults.Count;
        faults.Take(3).ToList().ForEach(fault => Console.Error.WriteLine(fault));
        if (cases is not null)
        {
            var wrong = _summary.Count - _stuck;
            var heading = $"# {wrong} closings went wrong, {_stuck} twins were stuck; {Columns}";
            string[] summary = [heading, .. _summary, ""];
            File.WriteAllLines(cases, [.. summary, .. _cases]);
        }

        return Summarise(judged, clock.Elapsed);
    }

    private void PlayGame(HeadlessRun run)
    {
        run.Step = 1 / _rng.Pick(FrameRates);
        var planet = _rng.Range(0, Content.Planets.Count);
        run.StartGame(GameSetup.Alone with { Planet = planet, Satellite = _rng.Range(PlanetManager.MainObject, 1) });
        var lands = new LandPlan(_rng);
        if (lands.Start() is var (land, at))
            LandSketch.Settle(run, run.Player, land, at);

        var (referee, planner, rivals) = (new Referee(run), new RoutePlanner(_rng), _rng.Range(0, 3));
        referee.Judged += (closer, verdict) => Record(closer, verdict, referee);
        referee.Mistaken += (_, what) => Stuck(what);
        for (var route = 0; route < RoutesPerGame && !referee.IsOver; route++)
        {
            // A rival is let in only once everyone has arrived, and the player may die on the way.
            if (referee.Living.Count() <= rivals)
                AddRival(run, referee, lands);
            if (referee.IsOver)
                break;

            var driver = _rng.Value() < 0.5f ? referee.Player : _rng.Pick(referee.Living.ToList());
            var others = referee.Living.Where(each => each != driver).ToList();
            if (others.Count > 0 && _rng.Value() < Company)
                SendCompany(referee, planner, _rng.Pick(others), driver);
            if (planner.Plan(driver, others) is { } corners)
                referee.Drive(driver, corners);
        }

        _games++;
        _wins += referee.Player.Character.Score >= 1 ? 1 : 0;
        _stuck += referee.Stuck;
    }

    /// <summary>
    /// A rival anywhere that the game itself would start one, or on land of its own across the seam or over a pole. The
    /// game never lays a start shape across the seam or a pole, and would leave it one outline that runs the wrong way
    /// round the world.
    /// </summary>
    private void AddRival(HeadlessRun run, Referee referee, LandPlan lands)
    {
        if (_rng.Value() >= SketchedRivals)
        {
            var planet = PlanetManager.Instance.actualPlanetObject;
            var seam = 100 * SpawnManager.SeamMargin / planet.width;
            var pole = 100 * SpawnManager.PoleMargin / planet.height;
            var spot = Enumerable.Range(0, 20)
                .Select(_ => new Vector2(_rng.Range(seam, 100 - seam), _rng.Range(pole, 100 - pole)))
                .FirstOrDefault(spot => IsOpen(referee, spot), new Vector2(-1, -1));
            if (spot.X >= 0 && referee.AddRival(spot) is null)
                Refused(spot, land: null);
            return;
        }

        referee.LetAllArrive();
        var (land, at) = lands.Rival();
        var cells = LandSketch.Grid(land).Runs(inSet: true);
        if (referee.Living.Any(each => each.Land.SurfaceWithin(cells) > 0) || !IsOpen(referee, at))
            return;

        var rival = run.AddRival(at / 100);
        if (rival.Dead)
        {
            Refused(at, land);
            return;
        }

        LandSketch.Settle(run, rival, land, at);
        referee.Admit(rival);
    }

    private void Stuck(string what)
    {
        var line = $"# {seed}-{_verdicts.Count:0000} stuck: {what}";
        Console.Error.WriteLine(line.Split('\n')[0]);
        _summary.Add($"#   {seed}-{_verdicts.Count:0000} stuck");
        _cases.Add(line + "\n");
    }

    /// <summary>The game turned a rival away from open ground.</summary>
    private void Refused(Vector2 spot, string? land)
    {
        _refused++;
        var forLand = land is null ? "" : $", for land {land}";
        var line = $"# {seed} rival refused at {LandSketch.Corners([spot])}{forLand}";
        Console.Error.WriteLine(line);
        _cases.Add(line + "\n");
    }

    /// <summary>
    /// Whether no one, nor anyone's land or trail, lies within the room that a rival needs, measured on the sphere in
    /// every direction.
    /// </summary>
    private static bool IsOpen(Referee referee, Vector2 spot)
    {
        var place = Globe.At(spot.X, spot.Y);
        var living = referee.Living.ToList();
        return !living.Exists(each => Globe.Distance(Globe.At(each.Position.X, each.Position.Y), place) < RivalRoom
                || each.Trail.Exists(step => Globe.Distance(Globe.At(step.X, step.Y), place) < RivalRoom))
            && !LandGrid.WithinAnyOrder(spot, RivalRoom / Globe.Radius)
                .Any(cell => living.Exists(each => each.Land[cell]));
    }

    /// <summary>Someone else sets off too: on a whole route home, or out to stop on its trail.</summary>
    private void SendCompany(Referee referee, RoutePlanner planner, Contestant companion, Contestant driver)
    {
        var others = referee.Living.Where(each => each != companion).ToList();
        var route = _rng.Value() < 0.5f ? planner.Plan(companion, others) : planner.PlanOut(companion, others);
        if (route is not null && companion != driver)
            referee.Send(companion, route);
    }

    private void Record(Contestant closer, Verdict verdict, Referee referee)
    {
        _verdicts.Add(verdict);
        if (verdict is { Agrees: true, Shrunk: false, Stranded: false })
            return;

        var name = $"{seed}-{_verdicts.Count:0000}-{verdict.Class}";
        var setups = verdict.Setups == Setup.None ? "" : $" {verdict.Setups}";
        var faults = string.Join(' ', new[]
        {
            verdict.Agrees ? null : "disagrees",
            verdict.Shrunk ? "shrunk" : null,
            verdict.Stranded ? "stranded" : null,
        }.OfType<string>());
        Console.Error.WriteLine($"{name}{setups}: {faults} {verdict.Cancellation}");
        _summary.Add(string.Join("  ", new[]
        {
            $"#   {name}",
            verdict.Agrees ? "agrees" : "disagrees",
            verdict.Cancellation is null ? "closed" : "cancelled",
            verdict.Stranded ? "stranded" : "-",
            verdict.Shrunk ? "shrunk" : "-",
            verdict.Setups == Setup.None ? "" : $"{verdict.Setups}",
        }).TrimEnd());
        _cases.Add($"# {name}{setups}: {faults} {verdict.Cancellation}\n{verdict.Scene}\n");
        if (pictures is null)
            return;

        Directory.CreateDirectory(pictures);
        var rivals = referee.Living.Where(each => each != closer).ToList();
        ClosingPicture.Write(Path.Combine(pictures, $"{name}.ppm"), closer, verdict, rivals);
    }

    /// <summary>Prints the seed's figures and, unless it is one seed of a larger run, holds them.</summary>
    private bool Summarise(bool judged, TimeSpan took)
    {
        var tally = Tally.Of(_verdicts);
        tally.Count("games", _games);
        tally.Count("wins", _wins);
        tally.Count("rivals_refused", _refused);
        tally.Count("exceptions", _exceptions);
        tally.Count("stuck", _stuck);
        tally.Print();
        Report.Figure("seconds", took.TotalSeconds);
        return !judged || CaptureGate.Holds([(seed, tally)], tally, lost: []);
    }
}

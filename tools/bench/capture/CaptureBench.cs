using System.Diagnostics;
using System.Text.Json;

namespace Terraloop.Bench;

/// <summary>
/// Steers real characters along random routes, game after game on every world, and holds each closing against a flood
/// fill. Options: <c>--seed</c>, <c>--trails</c>, and <c>--pictures FOLDER</c> to draw the closings that went wrong.
/// </summary>
internal sealed class CaptureBench(int seed, string? pictures)
{
    private const int RoutesPerGame = 90;
    private const double LeastPlainAgreement = 99, LeastAgreement = 95;

    private static readonly float[] FrameRates = [20, 30, 30, 60];

    private readonly Rng _rng = new((ulong)seed);
    private readonly List<Verdict> _verdicts = [];
    private int _games, _wins, _stuck, _exceptions;

    public static bool Run(Arguments arguments) =>
        new CaptureBench(arguments.Number("seed", 1), arguments.Text("pictures")).Run(arguments.Number("trails", 2000));

    private static double Percent(int part, int whole) => whole == 0 ? 100 : 100.0 * part / whole;

    private bool Run(int trails)
    {
        var clock = Stopwatch.StartNew();
        using var run = HeadlessRun.OfGame((ulong)seed);
        var faults = run.ExpectingFaults(() =>
        {
            while (_verdicts.Count < trails)
                PlayGame(run);
        });

        _exceptions = faults.Count;
        faults.Take(3).ToList().ForEach(fault => Console.Error.WriteLine(fault));
        var holds = Summarise();
        Report.Figure("seconds", clock.Elapsed.TotalSeconds);
        return holds;
    }

    private void PlayGame(HeadlessRun run)
    {
        run.Step = 1 / _rng.Pick(FrameRates);
        var planet = _rng.Range(0, Content.Planets.Count);
        run.StartGame(GameSetup.Alone with { Planet = planet, Satellite = _rng.Range(PlanetManager.MainObject, 1) });

        var (referee, planner, rivals) = (new Referee(run), new RoutePlanner(_rng), _rng.Range(0, 3));
        var others = new List<Contestant>();
        referee.Judged += (driver, verdict) => Record(driver, verdict, others);
        for (var route = 0; route < RoutesPerGame && !referee.IsOver; route++)
        {
            if (referee.Living.Count() <= rivals)
                referee.AddRival(new Vector2(_rng.Range(8f, 92), _rng.Range(25f, 75)));

            var driver = _rng.Value() < 0.5f ? referee.Player : _rng.Pick(referee.Living.ToList());
            others = [.. referee.Living.Where(each => each != driver)];
            if (planner.Plan(driver, others) is { } corners)
                referee.Drive(driver, corners);
        }

        _games++;
        _wins += referee.Player.Character.Score >= 1 ? 1 : 0;
        _stuck += referee.Stuck;
    }

    private void Record(Contestant driver, Verdict verdict, List<Contestant> rivals)
    {
        _verdicts.Add(verdict);
        if (pictures is null || verdict is { Agrees: true, Shrunk: false })
            return;

        var name = $"{_verdicts.Count:0000}-{verdict.Class}";
        Console.Error.WriteLine($"{name} {(verdict.Shrunk ? "shrunk" : "")} {verdict.Cancellation}");
        Directory.CreateDirectory(pictures);
        ClosingPicture.Write(Path.Combine(pictures, $"{name}.ppm"), driver, verdict, rivals);
    }

    private bool Summarise()
    {
        var cancelled = _verdicts.FindAll(each => each.Cancellation is not null);
        var shrunk = _verdicts.Count(each => each.Shrunk);
        Report.Figure("games", _games);
        Report.Figure("wins", _wins);
        Report.Figure("trails", _verdicts.Count);
        Report.Figure("exceptions", _exceptions);
        Report.Figure("stuck", _stuck);
        Report.Figure("shrunk", shrunk);
        Report.Figure("cancelled_pct", Percent(cancelled.Count, _verdicts.Count));
        Report.Figure("cancelled_with_land_due_pct", Percent(cancelled.Count(each => !each.Agrees), _verdicts.Count));

        var closed = _verdicts.FindAll(each => each.Cancellation is null);
        var agreement = Enum.GetValues<TrailClass>()
            .ToDictionary(kind => kind, kind => Agreement($"{kind}", closed.FindAll(each => each.Class == kind)));
        return Agreement("all", closed) >= LeastAgreement
            && agreement[TrailClass.Plain] >= LeastPlainAgreement
            && _exceptions + _stuck + shrunk == 0;
    }

    private static double Agreement(string title, List<Verdict> verdicts)
    {
        var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(title);
        var percent = Percent(verdicts.Count(each => each.Agrees), verdicts.Count);
        Report.Figure($"{name}_closed", verdicts.Count);
        Report.Figure($"{name}_agree_pct", percent);
        return percent;
    }
}

namespace Terraloop.Support;

/// <summary>Runs a game in which one character moves at a time, and holds every closing against the oracle.</summary>
public sealed class Referee
{
    /// <summary>Frames for which a twin may be wrong about whether it is on its land; contacts lag by one.</summary>
    private const int Patience = 4;

    /// <summary>Flat-map units from the shore within which a twin may count as on either side of it.</summary>
    private const float ShoreWidth = 0.5f;

    private const float LongestRouteSeconds = 120;

    private readonly HeadlessRun _run;
    private readonly Oracle _oracle = new();
    private readonly List<Contestant> _rivals = [];
    private int _framesMistaken;

    /// <summary>Takes over a game that has just begun without rivals.</summary>
    public Referee(HeadlessRun run)
    {
        _run = run;
        Player = new Contestant(run.Player);
        run.Until(() => !run.Player.MoveComp.blockMovement);
    }

    public event Action<Contestant, Verdict>? Judged;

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
            Frame(driver);
    }

    private static bool IsTouched(Contestant rival, List<LandGrid.Run> taken) =>
        rival.Character.Dead
        || rival.FormerLand.SurfaceWithin(taken) >= Oracle.Tolerance
        || Oracle.Lost(rival.FormerLand, rival.Land) >= Oracle.Tolerance;

    private void Frame(Contestant driver)
    {
        var rivals = Living.Where(each => each != driver).ToList();
        _run.Frame();
        while (driver.Closed.TryDequeue(out var closed))
        {
            var verdict = Judge(closed, driver, rivals);
            Judged?.Invoke(driver, verdict);
        }

        driver.RecordStep();
        if (!driver.Character.Dead && !IsOver)
            CheckFooting(driver);
    }

    private Verdict Judge(Verdict closed, Contestant driver, List<Contestant> rivals)
    {
        driver.Resurvey();
        rivals.ForEach(rival => rival.Resurvey());
        var taken = driver.Land.Runs(inSet: true);
        var cut = rivals.FindAll(rival => IsTouched(rival, taken));
        var closesRight = _oracle.AgreesOnClosing(driver.FormerLand, closed.Trail, driver.Land);
        return closed with
        {
            Class = cut.Count > 0 ? TrailClass.Cutting : closed.Class,
            Agrees = closesRight && cut.TrueForAll(IsCutRight),
            Shrunk = driver.Land.Surface < driver.FormerLand.Surface - Oracle.Tolerance,
        };

        bool IsCutRight(Contestant rival) => _oracle.AgreesOnCut(
            rival.FormerLand, rival.Position, rival.Character.Dead ? null : rival.Land, driver.Land);
    }

    private void CheckFooting(Contestant driver)
    {
        var (twin, at) = (driver.Twin, driver.Position);
        var mistaken = twin.InZone && twin.PointsLists.Count > 0;
        if (driver.Land[at] != twin.InZone)
        {
            var offsets = Enumerable.Range(-4, 9).Select(step => step * ShoreWidth / 4).ToList();
            mistaken |= offsets.All(dy => offsets.All(dx => driver.Land[at + new Vector2(dx, dy)] != twin.InZone));
        }

        _framesMistaken = mistaken ? _framesMistaken + 1 : 0;
        if (_framesMistaken == Patience)
            Stuck++;
    }
}

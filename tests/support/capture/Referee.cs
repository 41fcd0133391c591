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

    /// <summary>Times that a twin kept its trail after an entry, or was plainly wrong about being on its land.</summary>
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

    public void Drive(Contestant driver, IEnumerable<Vector3> route)
    {
        var deadline = Time.Now + LongestRouteSeconds;
        driver.Pilot.Follow(route);
        while (driver.Pilot.IsUnderWay && !IsOver && Time.Now < deadline)
            Frame(driver);

        // The last step's contacts come a frame later.
        driver.Pilot.Follow([]);
        while (!driver.Character.Dead && !IsOver && Time.Now < deadline && (Frame(driver) || driver.Pilot.IsUnderWay))
            continue;
    }

    /// <returns>Whether a trail was closed.</returns>
    private bool Frame(Contestant driver)
    {
        var others = Living.Where(each => each != driver).ToList();
        _run.Frame();
        var closed = driver.Closed.Count > 0;
        while (driver.Closed.TryDequeue(out var closing))
            Judged?.Invoke(driver, Judge(driver, others, closing.Class, closing.Trail, closing.Cancellation));

        driver.RecordStep();
        if (!driver.Character.Dead && !IsOver)
            CheckFooting(driver);
        return closed;
    }

    private Verdict Judge(Contestant driver, List<Contestant> others, TrailClass kind, List<Vector2> trail, string? cancellation)
    {
        driver.Resurvey();
        var agrees = _oracle.AgreesOnClosing(driver.FormerLand, trail, driver.Land);
        var owned = driver.Land.Runs(inSet: true);
        foreach (var rival in others)
        {
            rival.Resurvey();
            if (!rival.Character.Dead && rival.FormerLand.SurfaceWithin(owned) < Oracle.Tolerance && Oracle.Lost(rival.FormerLand, rival.Land) < Oracle.Tolerance)
                continue;

            kind = TrailClass.Cutting;
            agrees &= _oracle.AgreesOnCut(rival.FormerLand, rival.Position, rival.Character.Dead ? null : rival.Land, driver.Land);
        }

        var shrunk = driver.Land.Surface < driver.FormerLand.Surface - Oracle.Tolerance;
        return new Verdict(kind, trail, agrees, shrunk, cancellation);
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

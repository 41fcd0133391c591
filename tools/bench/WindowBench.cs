/*
 * Measures real frames by driving the game from inside the window's own loop. Run hands the window
 * a callback that advances the Script iterator, so each yield lets the window get on with a frame.
 * Script waits for the home scene, then loads and plays games until enough time has been measured,
 * and closes the window. PlayUntilDeath posts the steering input and fills the shared list of
 * frame times, which Run reports afterwards; only logged exceptions decide the verdict.
 */
using System.Diagnostics;
using Terraloop.Desktop;
using Terraloop.Desktop.Window;

namespace Terraloop.Bench;

/// <summary>
/// Plays the largest planet in the real window, unpaced, with rivals, captures and fever. It needs a display: without
/// a screen, start it under Xvfb.
/// </summary>
internal sealed class WindowBench(GameWindow window, GameSetup setup, int seconds)
{
    /// <summary>A scene is built behind the loading screen, so its first frames are not frames of play.</summary>
    private const int SettlingFrames = 5;

    private const float ShortestLapSeconds = 3;
    private const float LongestLapSeconds = 9;
    private const float StickReach = 34;

    private readonly List<double> _milliseconds = [];
    private double _playedSeconds;

    /// <summary>
    /// Worked out at each use, so it follows the display's size: at 540 by 960 it is (405, 192).
    /// </summary>
    private static Vector2 StickBase => Display.Size * new Vector2(0.75f, 0.2f);

    public static bool Run(Arguments arguments)
    {
        using var folder = new TempFolder();
        using var window = new GameWindow((540, 960)) { IsPaced = false };
        Report.Figure("window_open_ms", MillisecondsSinceLaunch());

        var exceptions = 0;
        Log.Written += entry => exceptions += entry.Kind == LogKind.Exception ? 1 : 0;
        var setup = new GameSetup { Planet = arguments.Number("planet", 7) };
        var bench = new WindowBench(window, setup, arguments.Number("seconds", 60));
        using var script = bench.Script().GetEnumerator();
        var options = Launch.Options(folder.Path, folder["state"], new DesktopDevice());
        window.Run(options with { Seed = (ulong)arguments.Number("seed", 1) }, () => script.MoveNext());

        // The median frame time turned into a rate: 4 ms gives 250 frames per second.
        Report.Figure("fps_median", 1000 / Report.Percentile(bench._milliseconds, 0.5));
        Report.Figure("frame_p99_ms", Report.Percentile(bench._milliseconds, 0.99));
        Report.Figure("frame_max_ms", bench._milliseconds.Max());
        Report.Figure("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        Report.Figure("exceptions", exceptions);
        return exceptions == 0;
    }

    private static double MillisecondsSinceLaunch() =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Yields once for each frame.</summary>
    private IEnumerable<bool> Script()
    {
        // An iterator's body starts at the first MoveNext, so this is printed when the window
        // first calls back, not when Script is called.
        Report.Figure("first_frame_ms", MillisecondsSinceLaunch());
        while (Scenes.ActiveName != Game.HomeScene)
            yield return true;

        // The played seconds add up over all lives, and loading and settling frames do not count
        // towards them.
        while (_playedSeconds < seconds)
        {
            setup.Load();
            for (var frame = 0; frame < SettlingFrames; frame++)
                yield return true;
            foreach (var frame in PlayUntilDeath())
                yield return frame;
        }

        window.Close();
    }

    /// <summary>Steers figures of eight that grow, so that every lap ends in a capture.</summary>
    private IEnumerable<bool> PlayUntilDeath()
    {
        var player = SpawnManager.Instance.MainPlayer;
        // The button is still down when a life ends, so it is released first. The pointer then
        // moves to the base before the press, so that the press lands there.
        Input.Post(new InputEvent.PointerButton(IsDown: false));
        Input.Post(new InputEvent.PointerMoved(StickBase));
        Input.Post(new InputEvent.PointerButton(IsDown: true));
        for (var laps = 0f; !player.Dead && _playedSeconds < seconds;)
        {
            var lap = (int)laps;
            // Whole-number division lengthens the laps in pairs: laps 0 and 1 take 3 s, 2 and 3
            // take 4 s, and from lap 12 on each takes 9 s.
            laps += Time.Delta / MathF.Min(ShortestLapSeconds + lap / 2, LongestLapSeconds);
            if ((int)laps > lap)
                Input.Post(new InputEvent.KeyPressed(Key.F));

            // Odd laps turn the other way. At a whole lap both directions point straight up, so
            // the stick changes its turn without a jump.
            var (sin, cos) = MathF.SinCos(laps * (lap % 2 == 0 ? MathF.Tau : -MathF.Tau));
            Input.Post(new InputEvent.PointerMoved(StickBase + new Vector2(sin, cos) * StickReach));

            // The clock runs across the yield, from the end of this step to the start of the next,
            // and so takes in what the window does in between.
            var began = Stopwatch.GetTimestamp();
            yield return true;
            var took = Stopwatch.GetElapsedTime(began);
            _milliseconds.Add(took.TotalMilliseconds);
            _playedSeconds += took.TotalSeconds;
        }
    }
}

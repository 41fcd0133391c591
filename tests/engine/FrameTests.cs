/*
 * Exercises the engine's loop without a window: the order of steps in a frame, faults in
 * callbacks, game time, scene loads, pointer input and worker jobs. Probes and callbacks add words
 * to the shared list _heard, which most tests compare with an expected sequence. Time passes only
 * when a test advances it, either through Engine.Frame with a given step or through the frame
 * methods of _run.
 */
namespace Terraloop.Tests;

public sealed class FrameTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_frame_runs_its_steps_in_the_promised_order()
    {
        var doomed = new SceneObject("doomed").Add(new Probe(_heard, "doomed "));
        new SceneObject("wall").Add(new BoxCollider());
        var probe = new SceneObject("probe").Add(new Probe(_heard));
        // Neither object is moved from the origin, so this sensor overlaps the wall in the very
        // first frame, which is heard as "begin wall".
        probe.Object.Add(new SphereCollider(1) { Senses = Layer.Default });
        probe.StartRoutine(Steps());
        Tween.After(probe, 0, () => _heard.Add("tween"));
        // Destroyed before its first frame, so it must not report "first" or "update". Its
        // "destroy" is heard only after the living probe's "after".
        doomed.Object.Destroy();

        Engine.Frame(0.01f, () => _heard.Add("draw"));

        Assert.Equal(
            ["first", "begin wall", "update", "routine", "tween", "after", "doomed destroy", "draw", "end of frame"],
            _heard);

        IEnumerator<Wait> Steps()
        {
            // This wait ends within the single frame the test runs, once the updates are done.
            yield return Wait.NextFrame;
            _heard.Add("routine");
            yield return Wait.EndOfFrame;
            _heard.Add("end of frame");
        }
    }

    [Fact]
    public void A_fault_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        var faulty = new SceneObject("faulty").Add(new Probe([]) { Updated = Fail });
        faulty.After(0, Fail);
        var tween = Tween.Progress(faulty, 1, Ease.Linear, _ => Fail());
        new SceneObject("sound").Add(new Probe(_heard));

        var faults = _run.ExpectingFaults(_run.Frame);

        // One each from the update, the delayed call and the tween, so no fault keeps the others
        // from running.
        Assert.Equal(3, faults.Count(fault => fault.Message.Contains(nameof(Fail))));
        // The tween was to last a second, so after one frame only its fault can have ended it.
        Assert.False(tween.IsPlaying);
        Assert.Equal(["first", "update", "after"], _heard);
        // The update still fails, and outside ExpectingFaults the run answers a fault with an
        // exception.
        Assert.Throws<InvalidOperationException>(_run.Frame);

        static void Fail() => throw new ArithmeticException();
    }

    [Fact]
    public void Routines_follow_game_time_and_end_when_their_object_is_switched_off()
    {
        var parent = new SceneObject("parent");
        var cutOff = new SceneObject("child", parent).Add(new Probe([])).After(0.5f, () => _heard.Add("cut off"));
        new SceneObject("other").Add(new Probe([])).After(0.5f, () => _heard.Add("done"));
        // Off and at once on again: the child's routine must stay ended although its object is
        // active once more.
        parent.Active = false;
        parent.Active = true;

        Time.Hold(this);
        // Twice the routine's 0.5 seconds, but none of it counts as game time while the hold
        // lasts.
        _run.Seconds(1);
        Assert.Empty(_heard);

        Time.Release(this);
        _run.Seconds(0.6f);
        Assert.Equal(["done"], _heard);
        Assert.False(cutOff.IsRunning);
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame()
    {
        // A step of 3 seconds is cut to 0.05.
        Engine.Frame(3);
        Assert.Equal(0.05f, Time.Delta);
    }

    [Fact]
    public void A_scene_load_keeps_only_the_survivors_and_writes_the_settings()
    {
        Scenes.Reset([new Scene("Next", () => _heard.Add("built"))]);
        var survivor = new SceneObject("survivor") { SurvivesLoads = true };
        var child = new SceneObject("child", new SceneObject("passing") { Transform = { Position = Vector3.Up } });
        child.Add(new Probe(_heard));
        Scenes.Loaded += _heard.Add;
        Settings.SetInt("marker", 1);

        Scenes.Load("Next");
        _run.Frame();

        // The old scene is torn down before the new one is built, and Loaded comes last, with the
        // scene's name.
        Assert.Equal(["destroy", "built", "Next"], _heard);
        Assert.True(survivor.IsAlive());
        Assert.False(child.IsAlive());
        // A destroyed child still reports its world position, which it had only through its
        // parent.
        Assert.Equal(Vector3.Up, child.Transform.Position);
        Assert.Contains("marker", File.ReadAllText(Path.Combine(_run.DataFolder, Settings.FileName)));
    }

    [Fact]
    public void A_click_between_two_frames_is_seen_where_it_was_made()
    {
        new SceneObject("camera") { Transform = { Position = new(0, 0, -10) } }.Add(new Camera { IsMain = true });
        var ball = new SceneObject("ball") { Transform = { Position = new(2, 3, 0) } };
        ball.Add(new SphereCollider(0.2f));
        ball.Add(new Probe(_heard));
        var onScreen = Camera.Main!.WorldToScreen(ball.Transform.Position).XY;

        // All four events arrive before one frame, and the last moves the pointer away. The click
        // is heard only if it is tested where the button went down, not where the pointer ended
        // up.
        _run.Send(
            new InputEvent.PointerMoved(onScreen),
            new InputEvent.PointerButton(true),
            new InputEvent.PointerButton(false),
            new InputEvent.PointerMoved(Vector2.Zero));

        // The ball lies right of and above the centre, so a flipped screen axis would fail here.
        Assert.True(Vector2.GreaterThanAll(onScreen, Display.Size / 2));
        Assert.Contains("click", _heard);
        _run.Frames(2);
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void Chained_jobs_run_in_order_off_the_main_thread()
    {
        // The first job blocks until this thread opens the gate, so the jobs must run on other
        // threads.
        Workers.InLockstep = false;
        using var gate = new ManualResetEventSlim();
        var first = Workers.Run(() =>
        {
            gate.Wait();
            _heard.Add($"first {_run.IsOnMainThread}");
        });
        // The chain also keeps the two jobs from adding to _heard at the same time, which a List
        // does not allow.
        var second = Workers.RunAfter(first, () => _heard.Add($"second {_run.IsOnMainThread}"));
        Assert.False(second.IsComplete);

        gate.Set();
        Workers.WaitAll();
        Assert.Equal(["first False", "second False"], _heard);
    }
}

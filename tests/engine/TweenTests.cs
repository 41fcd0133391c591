/*
 * Runs tweens on one box in a headless engine and checks where they leave it and which callbacks
 * they make. Most tests share the sequence from Build, let engine time pass with _run.Seconds, and
 * compare the box and the words in _heard with the timeline described there. The last two tests
 * call eases and motions as plain functions of progress, without any frames.
 */
namespace Terraloop.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();
    private readonly Transform _box = new SceneObject("box").Transform;
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_one_left_off()
    {
        Build();

        _run.Seconds(1);
        Near.Equal(new Vector3(5, 0, 0), _box.LocalPosition);
        Near.Equal(new Vector3(2), _box.LocalScale);

        // Three seconds in all is 2.5 after the delay, halfway through the second move. The end
        // comes at 3.5, so "complete" is not heard yet.
        _run.Seconds(2);
        Near.Equal(new Vector3(10, 5, 0), _box.LocalPosition);
        Assert.Equal(["start", "call"], _heard);
    }

    [Fact]
    public void Completing_runs_every_callback_once_and_leaves_a_stale_handle()
    {
        var sequence = Build();
        _run.Seconds(1);

        sequence.Complete();
        // The handle is stale after the first call, so the second must do nothing, or "complete"
        // would be heard twice.
        sequence.Complete();
        _run.Seconds(5);

        Assert.Equal(["start", "call", "complete"], _heard);
        Assert.Equal(new Vector3(10, 10, 0), _box.LocalPosition);
    }

    [Theory]
    [InlineData("kill all")]
    [InlineData("kill target")]
    [InlineData("destroy target")]
    public void A_killed_tween_stays_where_it_is(string how)
    {
        Build();
        _run.Seconds(1);

        if (how == "kill all")
            Tweens.KillAll();
        else if (how == "kill target")
            Tweens.Kill(_box);
        else
            _box.Object.Destroy();
        // Long enough for the whole sequence to end, had it still been running.
        _run.Seconds(5);

        Near.Equal(new Vector3(5, 0, 0), _box.LocalPosition);
        Assert.Equal(["start"], _heard);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        Tween.After(_box, 0.5f, () => _heard.Add("scaled"));
        Tween.After(_box, 0.5f, () => _heard.Add("unscaled")).Unscaled();
        _run.Seconds(1);
        Assert.Equal(["unscaled"], _heard);
    }

    [Fact]
    public void Eases_are_continuous_at_both_ends() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Measured just inside the ends, because an ease may return exactly 0 and 1 at the ends
        // and still jump right beside them.
        Assert.Equal(0, ease.At(0.0001f), 0.01f);
        Assert.Equal(1, ease.At(0.9999f), 0.01f);
    });

    [Fact]
    public void Punches_and_shakes_come_to_rest_and_a_path_keeps_an_even_pace()
    {
        var punch = Motions.Punch(1, 10, 1);
        Assert.Equal([0, 1, 0], [punch(0), punch(0.1f), punch(1)]);
        // The punch peaks at 0.1 and has swung to the other side by 0.2 before it settles at 0.
        Assert.True(punch(0.2f) < 0);
        Assert.Equal(Vector2.Zero, Motions.Shake(0.5f, 10, 90)(1));

        // The two legs are 2 and 8 long. At an even pace half the progress gives x = 5, whereas
        // equal time for each leg would give 2.
        var path = Motions.Path(new(0, 0), new(2, 0), new(10, 0));
        Assert.All([0, 0.2f, 0.5f, 1], progress => Assert.Equal(10 * progress, path(progress).X, 0.1f));
    }

    /// <summary>
    /// After a delay of 0.5 the move and the scaling run together until 1.5, the pause lasts until
    /// 2.5, where "call" is heard, and the second move ends at 3.5. One second in, the box is thus
    /// halfway, at x = 5 and scale 2.
    /// </summary>
    private Tween Build() => new Sequence(_box)
        .Append(_box.MoveLocalTo(new(10, 0, 0), 1, Ease.Linear))
        .Join(_box.ScaleTo(new(3), 1, Ease.Linear))
        .Pause(1)
        .Call(() => _heard.Add("call"))
        .Append(_box.MoveLocalTo(new(10, 10, 0), 1, Ease.Linear))
        .Delayed(0.5f)
        .OnStart(() => _heard.Add("start"))
        .OnComplete(() => _heard.Add("complete"));
}

/*
 * Tests small helpers that do not depend on each other: arithmetic, pooling, shuffling, following,
 * singletons and vibration. The engine run is new for each test case, because xUnit creates the
 * class anew each time. Tests that need time advance it through the run, and some read its log or
 * its device.
 */
namespace Terraloop.Tests;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Angles_and_arithmetic_follow_their_conventions()
    {
        Assert.Equal(90, MathUtils.Vector2ToAngle(new(-1, 0)), 1e-3f);
        Assert.Equal(250, MathUtils.Vector2ToAngle(MathUtils.FloatToVector2(250)), 1e-3f);
        // A positive angle is turned back by a full circle, 30 - 360 = -330, while a negative one
        // stays as it is.
        Assert.Equal([-330, -30], [MathUtils.GetNegativeAngle(30), MathUtils.GetNegativeAngle(-30)]);
        // % is the remainder and the division keeps fractions: 7 % 4 = 3, (3 + 2) / 2 = 2.5, and
        // 2.5 - 6 = -3.5.
        Assert.Equal(-3.5, MathUtils.Evaluate("(7%4+2)/2-2*3"));
        Assert.Throws<System.Xml.XPath.XPathException>(() => MathUtils.Evaluate("1+"));
        Assert.Equal(8, MathUtils.BalancingRandom([7, 8], [0, 5]));
    }

    /// <summary>
    /// The first segment runs from (0, 0) to (2, 0). Touching its start at x = 0 counts only in the
    /// overload that reports the place, while touching its end at x = 2 counts in both. Segments on
    /// the same line do not meet.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, true, true)]
    [InlineData(0, -1, 0, 1, false, true)]
    [InlineData(2, -1, 2, 0, true, true)]
    [InlineData(0, 0, 2, 0, false, false)]
    [InlineData(3, -1, 3, 1, false, false)]
    public void A_segments_start_counts_only_when_the_place_is_asked_for(
        float x0, float y0, float x1, float y1, bool crosses, bool meets)
    {
        var place = new Vector2(9);
        Assert.Equal(crosses, MathUtils.SegmentIntersects(new(0, 0), new(2, 0), new(x0, y0), new(x1, y1)));
        Assert.Equal(meets, MathUtils.SegmentIntersects(new(0, 0), new(2, 0), new(x0, y0), new(x1, y1), ref place));
        // Without a meeting the ref argument keeps its earlier value, here (9, 9).
        Assert.Equal(meets ? new Vector2(x0, 0) : new Vector2(9), place);
    }

    [Fact]
    public void A_pool_lends_each_object_once_and_grows_when_its_probe_finds_none()
    {
        var pool = new SceneObject("pool").Add(new ObjectPool(() => new SceneObject("item")) { initialSize = 8 });
        // Twenty requests to a pool of eight: the first eight are served in pool order, and the
        // other twelve need new objects.
        var lent = Enumerable.Range(0, 20).Select(_ => pool.GetNext()!).ToList();
        Assert.Equal(pool.pool[..8], lent[..8]);
        Assert.Equal(20, lent.Distinct().Count(item => item.Active));

        pool.ResetAll();
        Assert.DoesNotContain(pool.pool, item => item.Active);
        pool.Object.Destroy();
        Assert.Null(pool.GetNext());
    }

    [Fact]
    public void A_shuffle_bag_gives_every_item_once_a_cycle_also_after_its_list_changed()
    {
        var bag = new ShuffleBag<string> { "a", "b", "c" };
        // Sorting hides the random order, so that only the set of items drawn in a cycle is
        // compared.
        string Cycle() => string.Concat(Enumerable.Range(0, bag.Count).Select(_ => bag.Next()).Order());

        Assert.Equal(["abc", "abc"], [Cycle(), Cycle()]);
        bag.Remove("b");
        Assert.Equal("ac", Cycle());
        bag.Insert(bag.Count, "d");
        // The inserted "d" is not among the next two draws, which are "a" and "c" in either order.
        Assert.Equal("ac", string.Concat(new[] { bag.Next(), bag.Next() }.Order()));
        Assert.Equal("c", _run.Logged.Last().Message);
        bag.Clear();
        Assert.Null(bag.Next());
    }

    [Fact]
    public void A_follower_glides_to_a_new_target_within_its_limits()
    {
        var follower = new SceneObject("follower").Add(new FollowTarget { lerping = true, lockY = true });
        (follower.useRangeX, follower.rangeX) = (true, new Vector2(-4, 4));
        follower.Target = new SceneObject("target") { Transform = { Position = new(10) } }.Transform;

        _run.Frame();
        // One frame covers only a small part of the way to 10, which tells gliding from jumping.
        Assert.InRange(follower.Transform.Position.Z, 0.1f, 1);
        _run.Seconds(1);
        // X stops at the upper limit 4, Y is locked at 0, and only Z reaches the target's 10.
        Near.Equal(new Vector3(4, 0, 10), follower.Transform.Position);
    }

    [Fact]
    public void A_scene_singleton_is_searched_for_again_once_it_is_destroyed()
    {
        var (first, second) = (new SceneObject("a").Add(new Only()), new SceneObject("b").Add(new Only()));
        Assert.Same(first, Only.Instance);
        Assert.Equal(LogKind.Warning, _run.Logged.Last().Kind);

        // The destroyed instance must not be handed out again from an earlier lookup.
        first.Object.Destroy();
        Assert.Same(second, Only.Instance);
    }

    [Fact]
    public void Vibrations_keep_their_distance()
    {
        // The distance is kept in static state, so it is cleared first. The second call, 0.4
        // seconds after the first, is dropped.
        VibrationUtils.Forget();
        _run.Seconds(1);
        VibrationUtils.VibrateWithCustomMax(0.5f);
        _run.Seconds(0.4f);
        VibrationUtils.VibrateWithCustomMax(0.5f);
        Assert.Equal(1, _run.Device.Vibrations);
    }

    private sealed class Only : SingletonMB<Only>;
}

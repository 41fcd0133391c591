/*
 * Checks steering, the cameras and the meeting of a character with its own ribbon, over several
 * frame rates. The tests drive the player by stick or to given places through `ScriptedPlayer`,
 * whose `AfterFrame` hook lets the camera test judge the frames on the way. Frame rate matters
 * because it sets the length of a step, and so where steps fall against a ribbon.
 */
using static Terraloop.Tests.Staging;

namespace Terraloop.Tests;

public sealed class MovementTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, 1)]
    [InlineData(0, -1)]
    public void The_player_goes_where_the_stick_points_on_the_screen_until_it_is_dragged_again(float x, float y)
    {
        using var run = HeadlessRun.Landed();
        var stick = new Vector2(x, y).Normalised;
        new ScriptedPlayer(run).Steer(stick, seconds: 0.8f);
        run.Release();
        // A new press without a drag must not change the heading, which is measured only after
        // this.
        run.Press(Display.Size / 3);
        run.Seconds(0.3f);

        var from = run.Player.Transform.Position;
        run.Seconds(0.1f);
        var to = run.Player.Transform.Position;

        // Both places are projected to the screen, since the stick means screen directions and not
        // directions on the planet. A dot product of 0.99 allows about 8 degrees of error; the
        // 0.001 above 1 allows for rounding.
        var onScreen = (Camera.Main!.WorldToScreen(to) - Camera.Main.WorldToScreen(from)).XY.Normalised;
        Assert.InRange(Vector2.Dot(onScreen, stick), 0.99f, 1.001f);
        Assert.Equal(GameManager.Constants.MoveSpeed * 0.1f, Vector3.Distance(from, to), tolerance: 0.02f);
    }

    [Fact]
    public void A_character_stays_in_place_while_it_drops_in()
    {
        // Starts in the drop itself, not after landing. The character must be still at 0.4 seconds
        // and moving by 0.6.
        using var run = HeadlessRun.InGame(GameSetup.Alone);
        var start = run.Player.Transform.Position;

        run.Seconds(0.4f);
        Assert.Equal(start, run.Player.Transform.Position);
        run.Seconds(0.2f);
        Assert.NotEqual(start, run.Player.Transform.Position);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 60)]
    [InlineData(3, 30)]
    [InlineData(7, 144)]
    public void The_cameras_follow_smoothly_over_a_pole_and_the_seam(int planet, int fps)
    {
        // A limit per second, which leaves 6 for one frame at 20 frames per second but only about
        // 0.8 at 144.
        const float FastestTurn = 120;
        using var run = HeadlessRun.InGame(GameSetup.Alone with { Planet = planet }, step: 1f / fps);
        var cameras = CameraManager.Instance.references;
        Transform[] views = [cameras.mainCamera.Transform, cameras.minimapCamera.Transform];
        run.Seconds(0.5f);
        run.Press(Display.Size / 2);

        var before = Array.ConvertAll(views, view => view.Up);
        var player = new ScriptedPlayer(run)
        {
            AfterFrame = () =>
            {
                foreach (var (i, view) in views.Index())
                {
                    // Measures the turn about the viewing axis since the last frame; a camera that
                    // flips over at the pole would show here as a leap.
                    var turn = MathF.Abs(Vector3.SignedAngle(before[i], view.Up, view.Forward));
                    Assert.InRange(turn / run.Step, 0, FastestTurn);
                    before[i] = view.Up;
                }

                // The player's place as a fraction of the screen, which must stay within a quarter
                // of the centre.
                var place = cameras.mainCamera.WorldToScreen(run.Player.Transform.Position).XY / Display.Size;
                Assert.InRange(Vector2.Distance(place, new Vector2(0.5f)), 0, 0.25f);
            },
        };
        // Goes to the pole at v = 1 first, then from 0.9 to 0.1, where the short way leads over
        // the seam.
        player.GoTo(new Vector2(0.5f, 1), new Vector2(0.9f, 0.7f), new Vector2(0.1f, 0.6f));

        Assert.True(player.IsPlaying);
        Assert.DoesNotContain(run.Logged, entry => entry.Message == "NO RAYCAST");
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(60, false)]
    [InlineData(240, false)]
    [InlineData(240, true)]
    public void No_turn_runs_a_character_into_its_own_ribbon(int fps, bool fever)
    {
        using var run = HeadlessRun.Landed(fps: fps);
        var player = new ScriptedPlayer(run);
        if (fever)
            run.Player.StartFever(Character.EndlessFever);

        player.Steer(North, seconds: 0.8f);
        // The sharpest turn is 135 degrees, from North to East + South; none doubles straight
        // back.
        Vector2[] zigzag = [East, North, East + South, North + East, South + 0.2f * East, East, North];
        foreach (var direction in zigzag)
            player.Steer(direction, seconds: 0.4f);

        // Still being outside shows that the ribbon was open during the turns, so the two checks
        // below mean something.
        Assert.False(run.Twin.InZone);
        Assert.False(run.Twin.trailCutted);
        Assert.False(run.Player.Dead);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(20, true)]
    [InlineData(60, false)]
    [InlineData(240, true)]
    public void A_character_that_crosses_its_own_ribbon_dies_wherever_its_steps_fall(int fps, bool fever)
    {
        using var run = HeadlessRun.OfGame();
        run.Step = 1f / fps;
        // Moving the second leg by 0.2 each time changes the length walked before the crossing,
        // and with it where the steps fall beside the ribbon.
        for (var side = 5f; side < 6; side += 0.2f)
        {
            run.StartGame(GameSetup.Alone);
            if (fever)
                run.Player.StartFever(Character.EndlessFever);

            var body = run.Player.Transform;
            // The axes are taken once at the start, as the body turns while it walks and the
            // corners must share one frame.
            var (start, up, right) = (body.Position, body.Forward, body.Right);
            var player = new ScriptedPlayer(run);
            // The first leg runs up at 0 to height 16, and the last runs back at height 9 from
            // `side` to -12, so it crosses the first at 0,9.
            foreach (var corner in (Vector2[])[new(0, 16), new(side, 16), new(side, 9), new(-12, 9)])
                player.GoTo(start + right * corner.X + up * corner.Y);

            run.Until(() => run.Player.Dead, withinSeconds: 1.5f);
            // In fever the death need not come with a cut trail, so only its absence outside fever
            // is a failure.
            Assert.True(run.Twin.trailCutted || fever);
            Assert.Equal(0, run.Player.KillsCounter);
            // Lets go of the stick before the next game starts in the same run.
            run.Release();
        }
    }
}

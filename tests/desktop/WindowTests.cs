/*
 * Runs the sample program in a real window on a virtual display, and judges it by the colours in
 * screenshots, its log and its settings file. The places and colours come from SampleScene, with y
 * pointing up. Until takes new shots until one meets its condition, so changes on the screen are
 * waited for, and the shot it returns serves the closer checks that follow. The private methods
 * each check one part of the scene.
 */
using static Terraloop.Sample.SampleScene;

namespace Terraloop.Tests;

public sealed class WindowTests : IDisposable
{
    private const string Sample = "Terraloop.Sample";

    private readonly TempFolder _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void The_window_draws_the_scene_and_the_interface_and_answers_mouse_and_keys()
    {
        using var display = new VirtualDisplay();
        using var program = new RealProgram(Sample, display, _home);
        var window = new RealWindow(display, program);

        var shot = window.Until(shot => shot.Shows(ZoneColour, OthersHole));
        Assert.Equal(("Terraloop", 540, 960), (window.Title, shot.Width, shot.Height));
        AssertBallIsLit(shot);
        AssertHoleIsOpenToEyeAndLight(shot);
        AssertInsetIsUprightAndClear(shot);
        var letters = new Rect(Caption - new Vector2(100, 15), new Vector2(200, 30));
        // Neither an empty area nor a solid white one would pass: letters cover only a part of it.
        Assert.InRange(shot.ShareOf(Colour.White, letters), 0.1, 0.6);

        // The click changes a mesh, in a frame that follows the interface's painting.
        window.Click(FillButton);
        shot = window.Until(shot => shot.Shows(ZoneColour, Hole + new Vector2(30, -30)));
        // The opposite corner of the hole must still be open. The wide tolerance makes Shows
        // quicker to agree, so its denial says more.
        Assert.False(shot.Shows(ZoneColour, Hole + new Vector2(-30, 30), tolerance: 0.4f));
        AssertBallIsLit(shot);

        window.Click(Field);
        // BackSpace takes the x away and a replaces it, so Return submits "Mira". This tests
        // typing and single keys together.
        window.Type("Mirx");
        window.Strike("BackSpace", "a", "Return");
        program.UntilLogged("Submitted Mira.");

        window.Close();
        Assert.Equal(0, program.UntilExit());
        Assert.Equal(["Info: Submitted Mira."], program.Log);
        Assert.Contains("Mira", File.ReadAllText(_home[$"data/{Settings.FileName}"]));
    }

    [Fact]
    public void The_window_fits_a_small_display_and_follows_a_resize()
    {
        using var display = new VirtualDisplay(1280, 600);
        using var program = new RealProgram(Sample, display, _home);
        var window = new RealWindow(display, program);

        var shot = window.Look();
        // The usual height of 960 does not fit into 600, so the window must shrink, yet keep its
        // shape of 9 to 16.
        Assert.InRange(shot.Height, 500, 580);
        Assert.Equal(9 / 16.0, (double)shot.Width / shot.Height, tolerance: 0.005);

        window.Resize(700, 480);
        window.Until(shot => shot.Width == 700 && shot.Shows(ZoneColour, Resized(OthersHole)));
        window.Click(Resized(FillButton));
        window.Until(shot => shot.Shows(ZoneColour, Resized(Hole + new Vector2(30, -30))));

        // The scene is 540 by 960, so a height of 480 halves it to a width of 270. It stands in
        // the middle of 700, which leaves 350 - 135 = 215 on the left: the place (100, 200) moves
        // to (265, 100).
        static Vector2 Resized(Vector2 place) => place / 2 + new Vector2(350 - 135, 0);
    }

    private static void AssertBallIsLit(Screenshot shot)
    {
        var towardsLight = new Vector2(-0.35f, 0.5f) * BallRadius;
        Assert.True(shot.Shows(BallColour, Ball + towardsLight));
        // The side turned away from the light must be darker, but not black.
        Assert.InRange(shot[Ball - towardsLight].R, 0.6, 0.9);

        // Walks left along a row three pixels below the ball's top, across its edge. A pixel of
        // middling red must turn up there, as a smoothed edge leaves and a hard one does not.
        var acrossEdge = Enumerable.Range(0, 40).Select(x => shot[Ball + new Vector2(-x, BallRadius - 3)].R);
        Assert.Contains(acrossEdge, red => red is > 0.25f and < 0.55f);
    }

    /// <summary>The light comes from the upper left, so that side of the hole lies in the zone's shadow.</summary>
    private static void AssertHoleIsOpenToEyeAndLight(Screenshot shot)
    {
        Assert.True(shot.Shows(GroundColour, Hole + new Vector2(25, -25)));
        Assert.True(shot.Shows(GroundColour * 0.75f, Hole + new Vector2(-40, 0)));
    }

    private static void AssertInsetIsUprightAndClear(Screenshot shot)
    {
        // The ball's colour above the middle shows that the inset is not upside down. Below the
        // middle, the inset must look the same as the scene beside it at x = 530, so its
        // background lets the scene through.
        var (upper, lower) = (Inset + new Vector2(0, 70), Inset - new Vector2(0, 40));
        Assert.True(shot.Shows(BallColour, upper));
        Assert.True(shot.Shows(shot[lower with { X = 530 }], lower, tolerance: 0.02f));
    }
}

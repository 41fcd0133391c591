/*
 * Checks the life of the debug markers that trails leave in the scene. Drawing depends on two
 * shared settings, the debug constant and the current character, which a test must set first.
 * Clearing takes two steps: a marker goes from "Debug" to "DebugHistory", and is destroyed by the
 * next clearing.
 */
namespace Terraloop.Tests;

public sealed class MarkerTests
{
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void Markers_are_drawn_only_for_the_player_and_only_when_debugging(bool debug, bool forPlayer, int count)
    {
        using var run = HeadlessRun.Landed();
        DebugSphere.SetCurrentCharacter(forPlayer ? run.Player : run.SpawnNeighbour().Character);
        GameManager.Constants.Debug = debug;

        DebugSphere.DrawSphere(Sketch.Points("1,2 3,4 5,6"), "Trail");

        string[] names = ["Trail0", "Trail1", "Trail2"];
        // A count of 0 makes the expected range empty, so a single marker would fail the case.
        Assert.Equal(names[..count], World.FindAll<DebugPoint>().Select(each => each.Object.Name));
    }

    [Fact]
    public void A_closing_leaves_markers_which_outlast_one_clearing_in_the_history()
    {
        using var run = Sketch.Game("44,40 56,40 56,60 44,60", new Vector2(50, 45));
        GameManager.Constants.Debug = true;
        var referee = new Referee(run);
        // The route leaves the land eastwards and comes back in at 50,56, which closes a loop.
        referee.Drive(referee.Player, Sketch.Route("66,45 66,56 50,56"));
        var marker = World.FindAll<DebugPoint>().Single(each => each.Object.Name == "Trail0").Object;
        Assert.Equal("Debug", marker.Parent?.Name);
        Assert.Contains(run.Logged, line => line.Message == "new zones");

        DebugSphere.Clear();
        Assert.Equal(("DebugHistory", false, false), (marker.Parent?.Name, marker.IsActiveInScene, marker.IsDestroyed));

        DebugSphere.Clear();
        Assert.True(marker.IsDestroyed);
    }
}

/*
 * Checks what becomes of a rival's land, and of the rival, when the player's land comes to overlap
 * it. Each test draws both lands as text on a flat map, builds a headless run from them, makes the
 * cut, then asks which spots the rival's zones still cover or whether it lives. The cut comes
 * about in one of three ways: a trail driven until it captures, a hand-made entry in the player's
 * cutCharacters followed by CutOtherZones, or a direct CutFromZones on one zone. The rival must be
 * settled before the cut, since what it keeps can turn on where it stands.
 */
namespace Terraloop.Tests;

/// <summary>
/// Coordinates run from 0 to 100 both ways. The x values 0 and 100 are the same seam, so land
/// across it can be drawn as two outlines, such as 90 to 100 and 0 to 10; y 0 and 100 are the south
/// and north poles. A bar parts one outline from the next, and a leading "hole" makes land of all
/// the map except the shape.
/// </summary>
public sealed class CuttingTests
{
    /// <summary>
    /// The player's land unless a case gives its own. It ends at x 30, ten short of the neighbour,
    /// so a trail from inside it crosses open map before it meets the rival.
    /// </summary>
    private const string Home = "20,40 30,40 30,60 20,60";
    /// <summary>
    /// Ten wide and sixty high, so how far east a trail crosses its middle decides whether one
    /// piece or two are left.
    /// </summary>
    private const string Neighbour = "40,20 50,20 50,80 40,80";
    private const string Islet = "38,47 42,47 42,53 38,53";
    /// <summary>
    /// Spans the whole width, so both its sides lie on the seam and it closes on itself round the
    /// pole.
    /// </summary>
    private const string Cap = "0,65 100,65 100,100 0,100";
    /// <summary>
    /// Home lies wholly inside this hole (at y 40 its west edge is near x 19.5), so a trail from
    /// there can only get out over the land around it.
    /// </summary>
    private const string Holey = "hole 14,55 25,25 60,25 60,75 25,75";
    /// <summary>
    /// Turns back at x 45, halfway through the neighbour's 40 to 50. The strip from 45 to 50 still
    /// joins top and bottom, so a rival at 45,70 keeps a single piece, while one at 42,50 stands in
    /// what is taken.
    /// </summary>
    private const string Bite = "25,45 45,45 45,55 25,55";
    /// <summary>
    /// Passes x 50 and so parts the neighbour into y 20 to 45 and y 55 to 80. A rival at 45,70
    /// keeps the upper piece, one at 45,30 the lower, and one at 45,50 has neither under it.
    /// </summary>
    private const string Through = "25,45 56,45 56,55 25,55";
    /// <summary>
    /// Encloses the islet without touching it: at x 42 the loop reaches from about y 41.6 to 58.4,
    /// and the islet only from 47 to 53. The whole zone must fall although the trail never crossed
    /// its outline.
    /// </summary>
    private const string RoundIslet = "25,45 50,40 50,60 25,55";
    /// <summary>
    /// The rival holds everything outside the middle square, so 50,50 in the lists of lost spots
    /// was never its own. It is there to catch a cut that fills the hole in.
    /// </summary>
    private const string NotchedHoley = "hole 40,40 60,40 60,60 40,60";

    /// <summary>
    /// The key doubles as the test's name. The indexer form replaces an earlier entry with the same
    /// key without any error, so a repeated name would silently drop a case.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a bite"] = new(Bite, Neighbour, "45,70", Lives: true),
        ["a bite from under the rival"] = new(Bite, Neighbour, "42,50", Lives: false),
        ["in two, with the rival above"] = new(Through, Neighbour, "45,70", Lives: true),
        ["in two, with the rival below"] = new(Through, Neighbour, "45,30", Lives: true),
        ["in two, with the rival between"] = new(Through, Neighbour, "45,50", Lives: false),
        ["all round, untouched"] = new(RoundIslet, Islet, "40,50", Lives: false),
        ["all round one of two zones"] = new(RoundIslet, $"70,40 80,40 80,60 70,60 | {Islet}", "75,50", Lives: false),
        ["all round a cap, untouched"] =
            new("25,57 45,65 65,65 85,65 5,65 23,55", "0,85 100,85 100,100 0,100", "50,92", Lives: false),
        ["along the seam"] = new(
            "96,20 96,50 4,50 4,20",
            "88,40 100,40 100,70 88,70 | 0,40 12,40 12,70 0,70",
            "6,62",
            Lives: true,
            Land: "90,15 100,15 100,25 90,25 | 0,15 10,15 10,25 0,25"),
        ["a cap, out and back across the seam"] =
            new("88,45 10,45 10,80 85,80 85,50", Cap, "50,80", Lives: true, Land: "80,40 90,40 90,55 80,55"),
        ["a cap, parted on the map only"] =
            new("28,55 28,85 5,88 96,88 96,80 5,80 22,78 22,55", Cap, "60,72", Lives: true),
        ["a hole, at the mouth of its slit"] = new("25,45 8,45 8,62 25,55", Holey, "80,50", Lives: true),
        ["a hole, out to the seam"] = new("25,43 92,40 92,47 25,48", Holey, "75,70", Lives: true),
        ["across the seam, through both halves of the rival"] = new(
            "86,46 12,46 12,54 86,54",
            "90,25 100,25 100,75 90,75 | 0,25 8,25 8,75 0,75",
            "95,68",
            Lives: true,
            Land: "80,40 88,40 88,60 80,60",
            Keeps: "95,65 4,65",
            Loses: "95,35 4,35"),
        ["a causeway over a rival's strip between two own zones, whose wall stands halfway"] = new(
            "60,50 40,50.5",
            "49.8,30 50,30 50,70 49.8,70",
            "49.9,68",
            Lives: true,
            Land: "30,40 49.8,40 49.8,60 30,60 | 50.2,40 70,40 70,60 50.2,60",
            Keeps: "49.9,65",
            Loses: "49.9,35",
            Zones: 1),
    };

    /// <summary>Cuts by the player's land as it stands, laid over the rival's: shapes no single trail makes.</summary>
    private static readonly Dictionary<string, StandingCut> StandingCuts = new()
    {
        ["an island out of a hole's land"] = new(
            "15,30 35,30 35,70 15,70",
            "hole 40,45 50,45 50,55 40,55",
            "75,50",
            Keeps: "75,50 25,90 25,10 5,50 38,60",
            Loses: "45,50 25,50"),
        ["two islands out of a hole's land"] = new(
            "15,30 35,30 35,70 15,70 | 60,70 70,70 70,85 60,85",
            "hole 40,45 50,45 50,55 40,55",
            "75,50",
            Keeps: "75,50 25,90 5,50 55,60",
            Loses: "45,50 25,50 65,75"),
        ["an island out of plain land"] = new(
            "40,40 50,40 50,60 40,60",
            "20,20 80,20 80,80 20,80",
            "70,50",
            Keeps: "70,50 30,50 45,70",
            Loses: "45,50"),
        ["a crumb beside the rival's land, covered"] = new(
            "39,55 55,55 55,65 39,65",
            "20,50 40,50 40,90 20,90 | 40,60 41.5,60 41.5,61.5 40,61.5",
            "30,80",
            Keeps: "30,80 39.5,70",
            Loses: "40.7,60.7 39.5,60"),
        ["both halves across the seam, parted near a pole"] = new(
            "88,80 100,80 100,88 88,88 | 0,80 10,80 10,88 0,88",
            "90,60 100,60 100,100 90,100 | 0,60 8,60 8,100 0,100",
            "95,65",
            Keeps: "95,65 4,65",
            Loses: "95,95 4,95"),
        ["the far half, joined only by what is cut off"] = new(
            "88,46 100,46 100,54 88,54",
            "90,25 100,25 100,75 90,75 | 0,25 8,25 8,40 0,40",
            "95,68",
            Keeps: "95,68",
            Loses: "95,35 4,30"),
        ["the far half, parted from the seam in two"] = new(
            "0,30 3,30 3,45 5,48 5,52 3,55 3,70 0,70",
            "90,40 100,40 100,60 90,60 | 0,40 4,40 4,60 0,60",
            "95,50",
            Keeps: "95,50 99,45",
            Loses: "1,45 3.5,42 3.5,58"),
        ["nothing under the rival, which stands on its shore over the cutter's land"] = new(
            "50.02,40 54,40 54,60 50.02,60",
            Neighbour,
            "49.9,50",
            Keeps: "45,50 49.9,50",
            Loses: "52,50",
            Steps: "0.18,0"),
        ["nothing under the rival, whose box alone still reaches its shore"] = new(
            "50.02,40 54,40 54,60 50.02,60",
            Neighbour,
            "49.9,50",
            Keeps: "45,50 49.9,50",
            Loses: "52,50",
            Steps: "0.25,0"),
        ["in two, with the rival's box alone on the shore of one piece"] = new(
            "50.02,40 54,40 54,60 50.02,60 | 38,72 52,72 52,74 38,74",
            Neighbour,
            "49.9,50",
            Keeps: "45,50 49.9,50 45,25",
            Loses: "45,77 52,50",
            Steps: "0.25,0"),
        ["nothing under the rival, whose box reaches its shore only across the seam"] = new(
            "0,59.8 5,50 10,50 10,70 0,70 | 92,45 96,45 96,50 92,50",
            "0,0 100,0 100,60.3 60,60.3 60,50 5,50 0,59.8",
            "20,30",
            Keeps: "95,55 2,45 50,20",
            Loses: "94,47 5,60",
            Place: "0.05,60.05"),
        ["two halves that share one seam point, bitten far from it"] = new(
            "20,42 30,42 30,48 20,48",
            "0,40 10,40 10,50 0,50 | 90,50 100,50 100,60 90,60",
            "5,45",
            Keeps: "5,45 95,55",
            Loses: "25,45"),
        ["two halves that share one seam point, bitten there"] = new(
            "95,47 100,47 100,53 95,53 | 0,47 5,47 5,53 0,53",
            "0,40 10,40 10,50 0,50 | 90,50 100,50 100,60 90,60",
            "8,42",
            Keeps: "8,42",
            Loses: "95,57 2,49 98,51"),
        ["both halves across the seam, parted by a cutter that crosses it aslant"] = new(
            "80,45 100,45 100,50 80,50 | 0,50 20,50 20,55 0,55",
            "85,40 100,40 100,60 85,60 | 0,40 15,40 15,60 0,60",
            "90,42",
            Keeps: "90,42 5,45",
            Loses: "95,57 5,58"),
        ["both sides of a channel by which the rival's land hangs a hole, parted elsewhere"] = new(
            "45,59 55,59 55,90 45,90",
            "20,20 50,20 50,40 40,40 40,60 60,60 60,40 50.002,40 50.002,20 80,20 80,80 20,80",
            "30,50",
            Keeps: "30,50 70,50 70,25 30,25",
            Loses: "50,50 50,70"),
        ["a bay whose head passes a hair from the cutter's shore, which the rival's box straddles"] = new(
            "40,60.01 60,60.01 60,90 40,90",
            "20,20 49,20 50,60 51,20 80,20 80,80 20,80",
            "30,50",
            Keeps: "30,50 70,50 25,75 75,75",
            Loses: "50,70 50,40"),
        ["a strip a hair wide between the cutter's shore and the rival's, which its box walks along"] = new(
            "40,10 50,10 50,79.99 40,79.99",
            "20,20 80,20 80,80 20,80",
            "30,50",
            Keeps: "30,50 25,79 70,50 75,79",
            Loses: "45,50"),
        ["an island out of a cap round the world"] = new(
            "40,45 50,45 50,55 40,55",
            "0,0 100,0 100,85 0,85",
            "70,20",
            Keeps: "70,20 45,30 45,70 5,50",
            Loses: "45,50"),
        ["an island out of a north cap"] = new(
            "40,45 50,45 50,55 40,55",
            "0,15 100,15 100,100 0,100",
            "70,80",
            Keeps: "70,80 45,30 45,70 5,50",
            Loses: "45,50"),
        ["an island out of a cap, far from its rim"] = new(
            "40,25 50,25 50,35 40,35",
            "0,0 100,0 100,85 0,85",
            "70,20",
            Keeps: "70,20 45,15 45,50 5,30",
            Loses: "45,30"),
        ["a notch across the seam out of a hole's land"] = new(
            "90,45 100,45 100,55 90,55 | 0,45 10,45 10,55 0,55",
            NotchedHoley,
            "20,20",
            Keeps: "20,20 80,80 95,80 5,20 50,95 85,50",
            Loses: "95,50 5,50 99.5,50 0.5,50 50,50"),
        ["a notch at the north pole out of a hole's land"] = new(
            "70,85 80,85 80,100 70,100",
            NotchedHoley,
            "20,20",
            Keeps: "20,20 75,80 65,95 85,95 5,50 95,50",
            Loses: "75,90 75,99 50,50"),
        ["a notch at the seam and an island out of a hole's land"] = new(
            "90,45 100,45 100,55 90,55 | 0,45 10,45 10,55 0,55 | 20,20 30,20 30,30 20,30",
            NotchedHoley,
            "20,80",
            Keeps: "20,80 80,80 15,25 5,20",
            Loses: "95,50 5,50 25,25 50,50"),
        ["a cap across the pole out of a hole's land"] = new(
            "0,85 100,85 100,100 0,100",
            NotchedHoley,
            "20,20",
            Keeps: "20,20 75,80 5,50",
            Loses: "75,90 5,99 50,50"),
        ["an island out of plain land round all four corners"] = new(
            "20,20 30,20 30,30 20,30",
            "0,0 100,0 100,100 80,100 80,85 70,85 70,100 0,100",
            "20,80",
            Keeps: "20,80 15,25 50,50 5,99",
            Loses: "25,25 75,90"),
        ["a strip between the seam and the cutter's shore, narrower than a crumb"] = new(
            "0,48 12,48 12,62 0.3,62 0.3,50 0,50",
            "90,40 100,40 100,60 90,60 | 0,40 10,40 10,60 0,60",
            "95,50",
            Keeps: "95,50 5,45 0.15,55",
            Loses: "5,55 0.15,49"),
        ["a rival on the seam, whose land under it the cutter took"] = new(
            "85,25 100,25 100,35 85,35",
            "80,20 100,20 100,40 80,40",
            "95,30",
            Keeps: "",
            Loses: "",
            Place: "100,30",
            Lives: false),
        ["in two, with the rival across the seam from the zone that it entered"] = new(
            "85,35 88,35 88,65 85,65",
            "80,40 100,40 100,60 80,60 | 0,40 10,40 10,60 0,60",
            "99,50",
            Keeps: "0.5,50 5,50 95,50",
            Loses: "82,50 86,50",
            Place: "0.5,50"),
        ["a cutter's shore that meets the seam a hair beyond it, as a ray's place there may"] = new(
            "70,30 100.00001,40 100,50 70,50",
            "80,10 100,10 100,70 80,70 | 0,10 10,10 10,70 0,70",
            "5,40",
            Keeps: "5,40 90,20 90,60",
            Loses: "90,45"),
        ["in two, the zone that the rival is not on ending a hair short of the seam"] = new(
            "85,35 88,35 88,65 85,65",
            "80,40 99.9999,40 99.9999,60 80,60 | 0,40 10,40 10,60 0,60",
            "5,50",
            Keeps: "5,50 95,50",
            Loses: "86,50 82,50"),
        ["a notch at the south pole out of a hole's land"] = new(
            "70,0 80,0 80,15 70,15",
            NotchedHoley,
            "20,80",
            Keeps: "20,80 75,20 65,5 85,5 5,50 95,50",
            Loses: "75,10 75,1 50,50"),
    };

    /// <summary>
    /// Only the key goes through the theory, and the test looks the case up again. Case is a
    /// private type, which a public test method could not take as a parameter.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    public static TheoryData<string> StandingCutNames => [.. StandingCuts.Keys];

    /// <summary>
    /// Runs the whole path from a driven trail to the capture and what follows from it, with the
    /// referee's verdict checked along the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_capture_takes_a_rivals_land_and_leaves_it_the_piece_that_it_stands_on(string name)
    {
        // Deconstruction goes by position, so this order must follow the parameters of Case. Most
        // of them are strings, and two swapped ones would still compile.
        var (route, rivalLand, at, lives, land, keeps, loses, zones) = Cases[name];
        // The player starts on the route's first corner, which must therefore lie in its own land;
        // the drive below skips that corner.
        using var run = Sketch.Game(land, Sketch.Corners(route)[0]);
        var (referee, verdicts) = (new Referee(run), new List<Verdict>());
        var rival = referee.Admit(Rival(run, rivalLand, at));
        // Subscribed before the drive, so that no verdict given during it is missed.
        referee.Judged += (_, verdict) => verdicts.Add(verdict);

        referee.Drive(referee.Player, Sketch.Route(route)[1..]);
        run.Frames(5);

        // Assert.Single is evaluated first and fails unless there is exactly one verdict, which
        // also makes the index that follows valid.
        Assert.Equal((TrailClass.Cutting, true), (Assert.Single(verdicts).Class, verdicts[0].Agrees));
        // Ties the rival's fate to the score: a survivor must leave the kill count at 0, and a
        // dead rival must be credited to the player as 1.
        Assert.Equal((lives, lives ? 0 : 1), (!rival.Character.Dead, run.Player.KillsCounter));
        // No rival may still be waiting to be cut once the capture is over.
        Assert.Empty(run.Twin.cutCharacters);
        Territory.AssertSound(run.Twin);
        Territory.AssertSound(rival.Twin);
        AssertHolds(rival.Twin, keeps, loses);
        // Set only by the causeway case, where the player starts with two zones on either side of
        // the strip. The trail from 60,50 to 40,50.5 must leave them merged into one.
        if (zones > 0)
            Assert.Equal(zones, run.Twin.Zones.Count);
    }

    /// <summary>
    /// Leaves the trail out: the player's land already overlaps the rival's, and the cut is called
    /// for by hand.
    /// </summary>
    [Theory]
    [MemberData(nameof(StandingCutNames))]
    public void A_rival_keeps_all_the_land_that_it_can_reach_and_none_of_the_cutters(string name)
    {
        // Positional here too, so this order must match the parameters of StandingCut.
        var (cutters, rivalLand, at, keeps, loses, steps, place, lives) = StandingCuts[name];
        // Puts the player one unit east and north of the first corner of its first outline. A new
        // case must therefore begin with a corner from which that step leads into the land.
        using var run = Sketch.Game(cutters, Sketch.Corners(cutters.Split(" | ")[0])[0] + new Vector2(1, 1));
        var rival = Rival(run, rivalLand, at);
        // Each step is split into a direction and a length, so it must not be zero, as normalizing
        // that gives no direction. From 49.9, a step of 0.18 aims at x 50.08, past both the
        // neighbour's edge at 50 and the cutter's shore at 50.02.
        foreach (var step in Sketch.Corners(steps))
            rival.Object.Require<Puppet>().Walk(run, Vector2.Normalize(step), step.Length());
        // Moves the twin alone and leaves the rival's object where it is. The twin's positions run
        // from 0 to 1, hence the division.
        foreach (var spot in Sketch.Corners(place))
            rival.references.MirrorCharacter.Move(spot / 100);

        // Stands in for the contact that a trail would have recorded. It has to come after the
        // steps and the place, because the cut goes by where the rival is by then.
        run.Twin.cutCharacters.Add(rival);
        run.Twin.CutOtherZones();
        run.Frames(5);

        var twin = rival.references.MirrorCharacter;
        Assert.Equal(lives, !rival.Dead);
        Territory.AssertSound(twin);
        // In the case of the far half joined only by what is cut off, the cutter takes y 46 to 54
        // and the rival stands above, at 95,68. The half beyond the seam spans y 25 to 40 and
        // touches only the lower piece, so 4,30 goes along with 95,35.
        AssertHolds(twin, keeps, loses);
    }

    /// <summary>
    /// Covers a rival with a trail of its own under way, whose fate hangs on the point where it
    /// left its land and not on where it stands.
    /// </summary>
    [Theory]
    [InlineData(Bite, "45,50", false)]
    [InlineData(Bite, "45,70", true)]
    [InlineData(Through, "45,50", false)]
    [InlineData(Through, "45,70", true)]
    public void A_rival_that_is_out_lives_only_if_it_keeps_its_exit_point(string route, string exit, bool lives)
    {
        using var run = Sketch.Game(Home, Sketch.Corners(route)[0]);
        // Only the height of the exit matters. The rival starts at x 45 and heads west, so it
        // leaves over the edge near 40,50 or 40,70. Both routes take y 45 to 55 there, which
        // removes the first point and spares the second.
        var rival = Rival(run, Neighbour, exit);
        var pilot = Pilot.TakeOver(rival);
        pilot.Follow([Globe.At(30, Sketch.Corners(exit)[0].Y)]);
        run.Until(() => !pilot.Twin.InZone);
        // Stopped as soon as it is outside, so that it neither goes on to x 30 nor comes home, and
        // its trail is still open when the player cuts.
        pilot.Enabled = false;

        var referee = new Referee(run);
        referee.Drive(referee.Player, Sketch.Route(route)[1..]);

        Assert.Equal(lives, !rival.Dead);
        // A dead rival is not asked for zones, as the first operand settles it. For a survivor the
        // exit point must still belong to the outline of the remaining zone.
        Assert.True(!lives || pilot.Twin.Zones[0].ZonePoints.Contains(pilot.Twin.PointStart!));
    }

    /// <summary>
    /// The cutter covers x 85 to 90 and so parts the zone, which is 20 high, while its owner stands
    /// in another. The first zone splits into 25 by 20 and 10 by 20, and the smaller piece is kept
    /// because it ends on the seam at 100, which leaves 200. The second ends at 98, so neither
    /// piece reaches the seam and all 38 by 20, or 760, must remain.
    /// </summary>
    [Theory]
    [InlineData("60,40 100,40 100,60 60,60", 200)]
    [InlineData("60,40 98,40 98,60 60,60", 760)]
    public void A_zone_parted_in_its_owners_absence_keeps_the_piece_on_the_seam_or_stays_whole(string zone, int left)
    {
        using var run = Sketch.Game("85,30 90,30 90,70 85,70", new Vector2(87, 33));
        // Index 1 is the zone from the test data, as the neighbour, on which the rival stands, is
        // drawn first.
        var cut = Rival(run, $"{Neighbour} | {zone}", "45,50").references.MirrorCharacter.Zones[1];

        cut.CutFromZones(run.Twin.Zones, run.Player);

        Assert.Equal(left, cut.ZonePoints.Surface, tolerance: 2);
    }

    /// <summary>
    /// The player's land here reaches x 40 and shares its shore with the neighbour.
    /// </summary>
    [Fact]
    public void A_neighbour_is_cut_again_though_the_contact_with_it_never_ended()
    {
        using var run = Sketch.Game("20,40 40,40 40,60 20,60", new Vector2(25, 45));
        var zone = Rival(run, Neighbour, "45,70").references.MirrorCharacter.Zones[0];
        var pilot = Pilot.TakeOver(run.Player);
        // A finer time step, so that the wait below ends close to the moment of first contact.
        run.Step = 1f / 240;
        pilot.Follow(Sketch.Route(Bite));
        run.Until(() => run.Twin.cutCharacters.Count > 0);

        // An early cut while the trail is still under way, when the player's land does not yet
        // reach past x 40. The capture at the trail's end must cut the same rival once more.
        run.Twin.CutOtherZones();
        run.Until(() => !pilot.IsUnderWay);

        // This spot lies between the old shore at 40 and the bite's far side at 45, so only the
        // second cut can have taken it.
        Assert.False(zone.IsPointInside(new Vector2(43, 50)));
    }

    /// <summary>
    /// Turns the roles round: here the cutter's land has the hole, and the rival stands inside it
    /// at 25,50.
    /// </summary>
    [Fact]
    public void A_holey_cutter_leaves_none_of_its_slit_in_the_rivals_outline()
    {
        using var run = HeadlessRun.Landed();
        run.PlayerRests = true;
        var zone = Rival(run, "8,40 30,40 30,70 8,70", "25,50").references.MirrorCharacter.Zones[0];

        zone.CutFromZones([run.Twin.AddZone(Sketch.Outline(Holey))], run.Player);

        // At y 50 the hole begins near x 15.8, so 10,50 is under the cutter and must go. What
        // remains is the part of the zone within the hole, a plain shape that needs no slit.
        Assert.Equal((false, false), (zone.ZonePoints.HasSlit, zone.IsPointInside(new Vector2(10, 50))));
    }

    /// <summary>It is spawned before it has land to be refused for, on a spot that every case leaves open.</summary>
    private static Character Rival(HeadlessRun run, string land, string at)
    {
        var rival = Puppet.Spawn(run, new Vector2(0.6f, 0.2f)).Character;
        run.Settle(rival, land, Sketch.Corners(at)[0]);
        return rival;
    }

    /// <summary>Places that must and must not be the rival's once the cut is over.</summary>
    private static void AssertHolds(MirrorCharacter rival, string keeps, string loses)
    {
        // Any one of the rival's zones will do, so a spot counts as held whichever piece or side
        // of the seam it is on.
        bool Holds(Vector2 at) => rival.Zones.Exists(zone => zone.IsPointInside(at));
        // Assert.All tries each spot before it fails, so one run reports all the wrong ones
        // together.
        Assert.All(Sketch.Corners(keeps), at => Assert.True(Holds(at), $"{at} lost"));
        Assert.All(Sketch.Corners(loses), at => Assert.False(Holds(at), $"{at} kept"));
    }

    /// <summary>
    /// The player's land, and the rival's land, place and what it must and must not hold after. The rival may then take
    /// some steps, in flat-map units east and north, to stand where settling cannot put it. Where no steps bring it
    /// near enough, its twin may be put on a place of its own for the cut.
    /// </summary>
    private sealed record StandingCut(
        string Cutters,
        string Rival,
        string At,
        string Keeps,
        string Loses,
        string Steps = "",
        string Place = "",
        bool Lives = true);

    /// <summary>The player's route from its land, and the rival's land, place and fate.</summary>
    /// <param name="Zones">How many zones the player has afterwards; 0 leaves it unchecked.</param>
    private sealed record Case(
        string Route,
        string Rival,
        string At,
        bool Lives,
        string Land = Home,
        string Keeps = "",
        string Loses = "",
        int Zones = 0);
}

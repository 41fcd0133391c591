/*
 * Checks which ground a closed trail adds to a character's land, on a globe drawn as a flat map.
 * The constants sketch land as text, and the table of cases pairs each sketch with a route and the
 * number of zones expected at the end. The main test drives a route through a Referee and reads
 * its single verdict. Other tests hand a sketch to Init and a trail to PointsLists, then call
 * DrawShape, which must come last, and probe chosen points or the reason for a cancellation.
 */
namespace Terraloop.Tests;

/// <summary>A real character is steered over sketched land, and every closing is held against the flood fill.</summary>
public sealed class ClosingTests
{
    /// <summary>
    /// Corners are x,y pairs from 0 to 100, and a bar parts one zone from the next. x 0 and x 100
    /// are the same meridian, the seam; y 0 and y 100 are the poles. This zone keeps clear of all
    /// of them.
    /// </summary>
    private const string Middle = "44,40 56,40 56,60 44,60";
    /// <summary>
    /// Ends 6 short of the seam, so a trail running east meets open ground before it crosses. What
    /// it wins on the far side becomes a zone of its own, hence two zones after a simple trip out
    /// and back.
    /// </summary>
    private const string BySeam = "82,40 94,40 94,60 82,60";
    /// <summary>
    /// Touches the seam from one side only. At x 100 a character is at home, and the same step
    /// onwards to x 0 puts it outside.
    /// </summary>
    private const string OnRight = "88,40 100,40 100,60 88,60";
    /// <summary>
    /// One piece of land on the globe but two zones on the map, which meet along the seam from y 40
    /// to 60. Expected zone counts follow the map, so this land starts at two.
    /// </summary>
    private const string Straddling = $"{OnRight} | 0,40 12,40 12,60 0,60";
    /// <summary>
    /// Spans the full width up to the pole. Its outline therefore runs along the map's sides and
    /// top, which are no shores.
    /// </summary>
    private const string NorthCap = "0,65 100,65 100,100 0,100";
    private const string Tip = "0,35 10,35 10,45 0,45";
    /// <summary>
    /// An arm leaves the cap at x 80 to 90 and reaches the seam between y 35 and 45, where the tip
    /// carries on. Above the arm a pocket opens across the seam. A trail at about x 5 from cap to
    /// tip shuts that pocket and links both on the map, so two zones become one.
    /// </summary>
    private const string CapWithBump = $"0,70 80,70 80,50 88,35 100,35 100,45 90,50 90,70 100,70 100,100 0,100 | {Tip}";
    private const string Horseshoe = "80,25 100,25 100,38 90,38 90,62 100,62 100,75 80,75";
    /// <summary>
    /// The two tips continue the arms of the horseshoe beyond the seam. A trail between them at x 5
    /// shuts the bay and merges them, so three zones become two: the filled horseshoe and the strip
    /// on the left.
    /// </summary>
    private const string HorseshoeAndTips = $"{Horseshoe} | 0,25 10,25 10,38 0,38 | 0,62 10,62 10,75 0,75";
    /// <summary>
    /// Each cap sends an arm to the seam, and the arms meet there between y 40 and 50. With the
    /// caps already linked, one more trail between them parts the open ground in two. Compare
    /// CapsApart, where it does not.
    /// </summary>
    private const string TwoCaps = "0,65 85,65 85,40 100,40 100,50 92,50 92,65 100,65 100,100 0,100"
        + " | 0,0 100,0 100,20 15,20 15,50 0,50 0,40 8,40 8,20 0,20";

    /// <summary>
    /// Cuts the open ground into a northern and a southern part, each round a pole. A trail round
    /// the world then has two sides, neither of them the whole remainder: at y 70 a strip 10 high
    /// lies by the belt and 30 are left towards the pole; at y 93 it is 33 against 7.
    /// </summary>
    private const string Belt = "0,40 100,40 100,60 0,60";
    private const string SouthCap = "0,0 100,0 100,35 0,35";
    /// <summary>
    /// The bay, x 30 to 60 and down to y 70, opens at y 90 onto the ground round the north pole.
    /// The trail passes its mouth at y 93, so the two sides are the bay and the polar ground.
    /// </summary>
    private const string BeltWithBay = "0,40 100,40 100,90 60,90 60,70 30,70 30,90 0,90";
    private const string BeltWithSouthernBay = "0,10 30,10 30,30 60,30 60,10 100,10 100,60 0,60";
    /// <summary>
    /// Shows that flat areas mislead near a pole. With the trail at y 95, the bay's side measures
    /// 20 x 21 + 30 x 2 = 480 on the map and the polar side 70 x 7 + 30 x 5 = 640, yet the case is
    /// named for taking the polar strip.
    /// </summary>
    private const string CapWithBay = "0,0 100,0 100,93 45,93 45,72 25,72 25,93 0,93";
    /// <summary>
    /// The pocket, x 30 to 70, has its only mouth at the south pole: a slit 2 wide and 3 high. The
    /// next sketch is the same land mirrored from south to north.
    /// </summary>
    private const string CapWithPolarPocket = "0,0 49,0 49,3 30,3 30,40 70,40 70,3 51,3 51,0 100,0 100,60 0,60";
    private const string NorthCapWithPolarPocket =
        "0,40 100,40 100,100 51,100 51,97 70,97 70,60 30,60 30,97 49,97 49,100 0,100";
    /// <summary>
    /// The pocket runs from x 80 over the seam to x 20 and is enclosed on the globe, although on
    /// the map it shows as two notches in the outline's sides. Code that looks at one side of the
    /// map sees only half of it.
    /// </summary>
    private const string CapWithPocketOnSeam =
        "0,0 100,0 100,10 80,10 80,30 100,30 100,50 0,50 0,30 20,30 20,10 0,10";
    private const string NorthCapWithPocketOnSeam =
        "0,50 100,50 100,70 80,70 80,90 100,90 100,100 0,100 0,90 20,90 20,70 0,70";
    /// <summary>
    /// The notch at y 52 to 60 on the left edge looks closed in by the lobe, but across the seam it
    /// faces open ground, since the land on the right ends at y 50.
    /// </summary>
    private const string CapWithLobeOverNotch =
        "0,0 100,0 100,50 15,50 15,70 0,70 0,60 8,60 8,52 0,52";
    /// <summary>
    /// The pocket reaches 20 to the left of the seam and 3 to the right of it. A cut at x 95 leaves
    /// 15 on one side and 5 + 3 = 8 on the other, so the smaller part is the one that crosses the
    /// seam. Measured without the 3 beyond, it would come out too small.
    /// </summary>
    private const string CapWithWidePocketOnSeam =
        "0,0 100,0 100,10 80,10 80,30 100,30 100,50 0,50 0,30 3,30 3,10 0,10";
    private const string NorthCapWithWidePocketOnSeam =
        "0,50 100,50 100,70 97,70 97,90 100,90 100,100 0,100 0,90 20,90 20,70 0,70";
    /// <summary>
    /// The hole, x 70 to 90 and y 15 to 30, hangs from the shore by a channel 0.01 wide at x 80,
    /// which lets one outline describe land with a hole in it. A trail over the channel's mouth
    /// must not take the hole for part of the ground it encloses.
    /// </summary>
    private const string CapWithHungHole =
        "0,0 100,0 100,50 80,50 80,30 90,30 90,15 70,15 70,30 79.99,30 79.99,50 0,50";
    /// <summary>
    /// The channel at x 40 leads from the bay's floor at y 77 down to a separate hole of 20 x 20.
    /// The trail at y 84 leaves only 20 x 7 of the bay below it, so counting the hole with that
    /// side would nearly quadruple it.
    /// </summary>
    private const string CapWithBayAndHungHole = "0,0 100,0 100,93 50,93 50,77 40.01,77 40.01,70 50,70 50,50 30,50"
        + " 30,70 40,70 40,77 30,77 30,93 0,93";
    /// <summary>
    /// The channel meets the shore at x 96, between the trail's end at x 90 and its start at x 8
    /// beyond the seam, so the hung hole belongs to the ground outside the long loop.
    /// </summary>
    private const string NorthCapWithHungHole =
        "0,65 96,65 96,80 94,80 94,90 99,90 99,80 96.01,80 96.01,65 100,65 100,100 0,100";
    private const string CapWithPocketOnSeamAndOpenPole =
        "0,5 100,5 100,60 80,60 80,80 100,80 100,100 0,100 0,80 3,80 3,60 0,60";
    /// <summary>
    /// The notch at y 60 to 70 faces land on the left edge, so the seam shuts it off and it has no
    /// link to the open ground round the south pole.
    /// </summary>
    private const string NorthCapWithPocketShutAcrossSeam =
        "0,40 100,40 100,60 80,60 80,70 100,70 100,100 0,100";
    /// <summary>
    /// Here the notch, y 20 to 35, faces open ground instead: on the left the land begins at y 40.
    /// The notch therefore shares the fate of the strip between the seam and the trail's start at x
    /// 10.
    /// </summary>
    private const string NorthCapWithNotchOntoOpenPole =
        "0,40 90,40 90,10 100,10 100,20 95,20 95,35 100,35 100,100 0,100";
    /// <summary>
    /// From the right the hole meets the seam over y 30 to 70, but on the left it goes on only at
    /// 30 to 45 and 55 to 65. The land between those notches touches the hole's right half across
    /// the seam.
    /// </summary>
    private const string HoleOnSeamFacingTwoNotches = "0,0 100,0 100,30 95,30 95,70 100,70 100,100 0,100"
        + " 0,65 5,65 5,55 0,55 0,45 25,45 25,30 0,30";
    /// <summary>
    /// The ground between the caps is a ring round the world. One trail from cap to cap cuts the
    /// ring open but leaves it in one piece, so it encloses nothing; a second crossing is needed to
    /// part it.
    /// </summary>
    private const string CapsApart = "0,70 100,70 100,100 0,100 | 0,0 100,0 100,30 0,30";
    /// <summary>
    /// On the right edge the land reaches up to y 62.98. On the left it stops at 53.65 and the tip
    /// starts at 55.23, so the sliver of open ground between them ends at the seam against land.
    /// The route closes it off on its other side.
    /// </summary>
    private const string LandRoundTip = "0,100 0,92.11 21.76,96.3 50.72,93.07 58.5,89.52 50.53,81.98 38.3,76.68"
        + " 27.14,57.64 19.42,58.6 14.4,52.37 0,53.65 0,0 57.29,0 56.9,8.66 50.16,19.01 38.33,18.6 27,13.65 26.21,16.11"
        + " 6.65,20.2 11.87,33.93 24.8,40.96 78.4,40.96 79.28,30.28 69.62,12.94 56.9,8.66 57.29,0 100,0 100,53.65"
        + " 100,55.23 100,62.98 94.34,75.56 100,92.11 100,100 | 0,55.23 2.19,57.39 2.43,58.03 2.47,58.83 2.18,59.9"
        + " 0.65,62.15 0,62.98";
    /// <summary>
    /// The tip continues the tongue at y 8 to 14. The pocket above the tip and the bay on the right
    /// are one piece of open ground, joined across the seam, so closing the pocket at x 11 decides
    /// about the bay as well.
    /// </summary>
    private const string CapWithTongueAndBay = "0,30 15,30 15,8 100,8 100,14 85,14 85,60 100,40 100,100 0,100"
        + " | 0,8 8,8 8,14 0,14";
    private const string SpurAndCap = "0,70 100,70 100,100 0,100 | 0,0 100,0 100,30 97,30 97,45 88,45 88,15 0,15";
    /// <summary>
    /// The gap between the zones, y 40 to 60, looks like a bay once a trail joins them at x 80. The
    /// left edge is bare, however, so the gap stays open across the seam and must not be filled.
    /// </summary>
    private const string TwoOnRight = "85,20 100,20 100,40 85,40 | 85,60 100,60 100,80 85,80";
    private const string CapAndRightEdge = $"{NorthCap} | 85,25 100,25 100,45 85,45";
    /// <summary>
    /// The zones lie at y 20 to 35 and y 60 to 75, so they touch the seam at different heights and
    /// do not meet there.
    /// </summary>
    private const string EdgesApart = "85,20 100,20 100,35 85,35 | 0,60 15,60 15,75 0,75";
    private const string BeltWithSpurs = "0,40 100,40 100,100 90,100 90,60 10,60 10,100 0,100";
    /// <summary>
    /// The spur's foot meets the seam at y 15 to 25, and above it a bay at x 90 to 100 opens across
    /// the seam. A trail can thus close ground below the belt without going round the world.
    /// </summary>
    private const string BeltWithSpurToSeam = "0,40 80,40 80,15 100,15 100,25 90,25 90,40 100,40 100,60 0,60";
    private const string BeltWithBayOnSeam = "0,40 100,40 100,60 85,60 85,70 100,70 100,90 80,90 80,60 0,60";
    /// <summary>
    /// The hole is 10 high, from y 60 to 70, and lies on both sides of the seam. A trail at y 68
    /// leaves 2 above and 8 below, one at y 62 the reverse, so both choices of the smaller part are
    /// tried.
    /// </summary>
    private const string BeltWithHoleOnSeam =
        "0,40 100,40 100,60 85,60 85,70 100,70 100,90 0,90 0,70 15,70 15,60 0,60";
    private const string SouthernIslands = "20,15 30,15 30,25 20,25 | 75,15 85,15 85,25 75,25";
    private const string Islands = "20,75 30,75 30,85 20,85 | 75,75 85,75 85,85 75,85";
    /// <summary>
    /// The right-hand zone meets the cap across the seam at y 50 to 64. The gap above it, y 64 to
    /// 70, runs on into the small notch on the left edge and ends there.
    /// </summary>
    private const string CapWithBayAndZoneOnSeam = "0,50 41,50 41,85 88,85 88,70 100,70 100,100 0,100 0,70 3,67 0,64"
        + " | 90,50 100,50 100,64 90,64";
    /// <summary>
    /// On the left, a zone from y 53 to 70 faces the bay between the arm and the upper zone. It
    /// shuts the bay's open side, but its own pocket at y 56 to 66 is part of what gets enclosed.
    /// </summary>
    private const string SouthCapWithNotchAndPocketAcross =
        "0,0 100,0 100,30 92,30 90,53 100,53 100,56 70,58 78,30 0,30"
        + " | 95,70 100,70 100,78 95,78 | 0,53 4,53 4,70 0,70 0,66 2,66 2,56 0,56";
    /// <summary>
    /// The bay is linked to the seam by a slit 2 high, between y 86 and 88, and meets land there.
    /// With the trail at y 15, the part by the pole is 15 high against 73 for the other.
    /// </summary>
    private const string CapWithDeepBayAndZoneOnSeam = "0,0 20,0 20,88 100,88 100,100 0,100 | 75,0 100,0 100,86 75,86";
    private const string CapWithLobeToSeamAndZoneOnSeam =
        "0,50 5,50 5,63 70,63 70,10 100,15 100,17 85,20 85,63 100,63 100,100 0,100"
        + " | 92,50 100,50 100,58 92,58 | 0,15 3,15 3,17 0,17";
    private const string LowStraddling = "0,15 50,15 50,30 0,30 | 92,15 100,15 100,30 92,30";

    /// <summary>
    /// The hole spans x 85 to 15 over the seam and y 30 to 70, so both edges of the map are open at
    /// the same heights.
    /// </summary>
    private const string HoleOnSeam = "0,0 100,0 100,30 85,30 85,70 100,70 100,100 0,100 0,70 15,70 15,30 0,30";
    /// <summary>
    /// The word in front turns the sketch round: the land is the whole map except this hexagon.
    /// </summary>
    private const string Holey = "hole 20,50 35,25 65,25 70,50 65,75 35,75";

    /// <summary>Two holes, the upper hung from the lower by a hairline channel near its right end.</summary>
    private const string HoleWithHungHole =
        "hole 20,30 60,30 60,45 55.01,45 55.01,55 60,55 60,75 20,75 20,55 55,55 55,45 20,45";

    /// <summary>
    /// Land round open ground, and a tip on the seam beside it: the ground meets the seam below the tip, and above it
    /// by a hairline.
    /// </summary>
    private const string AroundOpenGround =
        "0,0 100,0 100,100 0,100 0,70.03 60,75 60,25 5,25 5,45 0,45 | 0,46 6,50 6,68 0,70";

    /// <summary>
    /// A chain of lakes hung from the south pole by a slit: the lower hangs from the pole, the upper from the lower.
    /// </summary>
    private const string LakesFromPole = "0,0 50,0 50,20 40,20 40,30 66,30 66,60 30,60 30,80 70,80 70,60 66.01,60"
        + " 66.01,30 70,30 70,20 50.01,20 50.01,0 100,0 100,100 0,100";

    /// <summary>The same chain, with the upper lake small and hung by the slit's end of the lower.</summary>
    private const string SmallLakeFromPole = "0,0 46,0 46,20 40,20 40,30 43,30 43,60 38,60 38,66 48,66 48,60"
        + " 43.01,60 43.01,30 70,30 70,20 46.01,20 46.01,0 100,0 100,100 0,100";

    /// <summary>A pocket across the seam, wider on the right, and a bay in the right edge below it.</summary>
    private const string PocketAcrossSeamAndBay = "0,0 100,0 100,20 80,20 80,35 100,35 100,60 85,60 85,80 100,80"
        + " 100,100 0,100 0,80 3,80 3,60 0,60";

    /// <summary>Two zones that meet across the seam short of the north pole, and a cap round the south pole.</summary>
    private const string ZonesMeetingAboveSouthCap =
        "100,96.49 98.3,96.21 96.86,95.89 95.76,95.54 94.81,95.16 93.43,94.36 91.24,92.78 90.53,92.44 89.83,92.16 "
        + "88.98,91.95 88.08,91.84 87.18,91.85 86.31,91.98 84.76,92.45 82.95,92.84 80.95,93.14 78.79,93.32 "
        + "76.56,93.38 74.33,93.31 72.21,93.11 71.23,92.96 69.39,92.57 68.53,92.34 67.74,92.08 66.37,91.51 "
        + "65.76,91.2 64.67,90.56 63.3,89.54 62.54,88.84 61.64,87.74 61.38,87.37 60.61,85.85 60.29,85.09 60,84.34 "
        + "59.61,83.62 59.11,82.99 58.8,82.74 58.43,82.56 58.06,82.44 57.67,82.42 57.27,82.51 56.19,83.02 55,83.39 "
        + "54.16,83.53 53.32,83.54 52.47,83.43 51.23,83.16 50.04,82.81 48.91,82.38 47.49,81.71 46.5,81.15 "
        + "45.58,80.55 45.6,80.52 100,80.52 | 0,0 100,0 100,34.26 0,34.26 | 30.49,80.56 30.04,83.29 29.73,84.86 "
        + "29.43,86.07 28.65,88.51 27.65,90.58 26.41,92.23 25.58,93.05 24.47,93.85 23.14,94.63 22.32,95 21.32,95.36 "
        + "19.51,95.85 18.86,96.01 17.34,96.3 14.86,96.62 12.78,96.8 10.54,96.91 8.15,96.96 5.65,96.93 4.05,96.87 "
        + "0,96.49 0,80.52 30.4,80.52";

    /// <summary>From one of those zones round the world to the other, through the middle of the map.</summary>
    private const string RoundTheWorldAboveSouthCap =
        "92.73,80.47 91.2,75.96 90.03,71.43 89.06,66.84 88.25,62.21 87.54,57.43 86.86,52.47 86.17,47.39 "
        + "85.25,42.58 82.76,43.21 80.2,44.87 77.45,46.67 74.59,48.68 71.66,49.52 68.89,48.18 66.27,47.18 "
        + "63.69,46.25 61.1,45.37 58.6,43.61 56.06,41.53 53.31,39.73 50.36,38.22 47.35,37.2 44.42,37.12 41.67,37.37 "
        + "39,37.86 36.36,38.63 33.73,38.99 31.03,39.16 28.2,39.78 25.22,40.77 22.25,42.12 19.44,43.68 16.81,45.32 "
        + "14.29,46.96 11.8,48.65 10.36,52.32 10.74,57.45 10.96,62.39 11.24,67.18 11.59,71.98 12.01,76.72 "
        + "12.48,80.75";

    /// <summary>
    /// Each notch faces land on the opposite edge, so they are two separate pockets, shut by the
    /// seam. The trail at x 10 cuts the lower-left of them at y 60 to 80, and the one on the right,
    /// y 20 to 30, has to stay as it is.
    /// </summary>
    private const string TwoPockets = "0,0 100,0 100,20 90,20 90,30 100,30 100,100 0,100 0,80 30,80 30,60 0,60";

    /// <summary>The land, the route from a place on it, and how many zones there are afterwards.</summary>
    private static readonly Dictionary<string, (string Land, string Route, int Zones)> Cases = new()
    {
        ["anticlockwise loop"] = (Middle, "50,45 66,45 66,56 50,56", 1),
        ["clockwise loop"] = (Middle, "50,56 66,56 66,45 50,45", 1),
        ["loop nearly all round the zone"] = (Middle, "50,44 62,44 62,70 38,70 38,44 47,44", 1),
        ["loop from a shore on the middle meridian"] = ("40,40 50,40 50,60 40,60", "45,45 60,45 60,56 45,56", 1),
        ["loop round another own zone"] = ($"{Middle} | 61,48 64,48 64,52 61,52", "50,42 70,42 70,58 50,58", 1),
        ["out and back across the seam"] = (BySeam, "88,44 8,44 8,56 88,56", 2),
        ["out and back round the land beyond"] = (Straddling, "92,50 92,30 20,30 20,70 92,70 92,55", 2),
        ["a short step across a narrow inlet"] =
            ("30,30 70,30 70,70 50.3,70 50.3,45 49.7,45 49.7,70 30,70", "47,60 53,60.3", 1),
        ["a short step across a narrow inlet, turning in it"] =
            ("30,30 70,30 70,70 50.3,70 50.3,45 49.7,45 49.7,70 30,70", "48,60 49.6,60.2 52,60.5", 1),
        ["a short trail across the mouth of a slot"] =
            ("30,30 70,30 70,70 30,70 30,51 60,51 60,49 30,49", "35,55 29,50.5 35,45", 1),
        ["a short step over the seam across a slit that meets the open ground beyond only at a point"] =
            ("0,20 100,20 98.8,55 60,55 60,60 0,60", "98,40 1,40", 1),
        ["a trail by a pole closes a bay into a lake, and a lake on the seam stays open"] =
            ("0,0 100,0 100,40 99,40 99,42 100,42 100,100 70,100 70,30 30,30 30,100 0,100 0,42 1,42 1,40 0,40",
                "25,90 75,90", 1),
        ["out at the very seam"] = (Straddling, "95,46 99.6,41 6,28 94,26 93,46", 2),
        ["zigzag along the seam"] = (BySeam, "88,43 5,43 5,52 97,55 97,63 5,66 5,76 88,76 88,55", 3),
        ["zigzag and home the wide way"] = (BySeam, "88,55 4,55 4,64 96,67 96,76 14,76 14,44 88,44", 3),
        ["across the seam, above"] = (Straddling, "94,55 94,72 6,72 6,55", 2),
        ["across the seam, below and westwards"] = (Straddling, "6,45 6,28 94,28 94,45", 2),
        ["across the seam, from a tip into a cap"] = (CapWithBump, "5,40 5,52 95,53 85,53", 2),
        ["across the seam three times"] = (Straddling, "92,55 92,82 4,82 4,75 97,74 97,67 8,66 8,55", 3),
        ["out through a bare edge"] = (OnRight, "94,46 10,46 10,70 94,70 94,55", 2),
        ["in through a bare edge"] = (OnRight, "94,55 94,70 10,70 10,46 94,46", 2),
        ["out and in through a bare edge"] = (OnRight, "94,45 10,45 10,55 94,55", 2),
        ["round the world, east and north"] = (Middle, "50,57 70,68 90,68 10,68 30,68 48,55", 1),
        ["round the world, west and south"] = (Middle, "50,43 30,32 10,32 90,32 70,32 52,45", 1),
        ["round the world, crossing three times"] = (Middle, "50,57 75,58 6,58 6,66 94,68 94,77 20,77 47,56", 2),
        ["round the world between two zones"] = (Straddling, "6,55 25,65 50,65 75,65 94,55", 1),
        ["round the world, low and long west of the seam, high and short east of it"] =
            ("33,50 42,50 42,96 33,96", "36,52 20,30 20,8 10,8 10,25 1,25 99,26 89,36 88,80 80,92 45,94 40,94", 1),
        ["straight over a pole"] = (Middle, "47,55 47,100 97,80 80,70 52,52", 1),
        ["over a pole, by way of the seam"] = (Middle, "53,55 52,99.9 2,80 20,70 47,52", 1),
        ["out from a shore by a pole"] = ("30,80 70,80 70,99.7 30,99.7", "50,85 50,100 97,85 85,78 60,85", 1),
        ["close past a pole"] = (Middle, "50,45 62,1 10,15 30,30 46,50", 1),
        ["past a pole so close that a step spans half the map and crosses the seam"] =
            ("0,10 100,10 100,100 0,100", "36.9,14 36.9,2 36.6,1 88.55,0.1 86.8,1.2 86.8,14", 1),
        ["joining two tips closes a bay"] = (HorseshoeAndTips, "5,32 5,68", 2),
        ["joining a cap to its tip"] = (CapWithBump, "5,80 6,40", 1),
        ["joining a tip to its cap"] = (CapWithBump, "5,40 20,50 20,80", 1),
        ["joining two caps, southwards"] = (TwoCaps, "70,80 70,10", 1),
        ["joining a tip to land round open ground that meets the seam by a hairline"] =
            (AroundOpenGround, "2,55 8,52 15,52 15,44 8,42 3,41", 1),
        ["joining two caps, northwards"] = (TwoCaps, "70,10 70,80", 1),
        ["joining two inland zones"] = ($"{Middle} | 66,40 76,40 76,60 66,60", "50,50 70,50", 1),
        ["joining an inland zone to one on the seam"] = ($"{OnRight} | 66,40 76,40 76,60 66,60", "94,50 70,45", 1),
        ["joining an island in a hole"] = ($"{Holey} | 44,44 52,44 52,56 44,56", "48,50 48,85", 1),
        ["a cap grows by a loop"] = (NorthCap, "30,75 30,50 45,50 45,75", 1),
        ["a cap grows across the seam"] = (NorthCap, "92,75 92,50 8,50 8,75", 1),
        ["a cap grows out and back over the seam, the side beyond the trail the smaller"] =
            ("0,30 100,30 100,100 0,100", "36,40 36,14 50,5 99,7 4,8 4,13 1,13 98,13 90,15 84,40", 1),
        ["out and back across the seam in a pocket, the part across the seam the smaller, with a bay elsewhere"] =
            (PocketAcrossSeamAndBay, "96,83 96,75 1,72 96,68 96,57", 1),
        ["a cap takes all but a hole"] = (NorthCap, "8,75 8,20 30,6 50,5 70,6 92,20 92,75", 1),
        ["a cap takes all but a hole, and keeps the one hung from it beyond the trail"] =
            (NorthCapWithHungHole, "8,75 8,20 30,6 50,5 70,6 90,20 90,75", 1),
        ["a cap takes all but a hole on the seam"] = (NorthCap, "58,75 58,20 80,6 0,5 20,6 42,20 42,75", 1),
        ["a cap takes the strip over the pole, larger on the map than a bay"] =
            (CapWithBay, "20,90 20,95 50,95 50,90", 1),
        ["a hole on the seam is crossed"] = (HoleOnSeam, "80,55 0,55 20,55", 1),
        ["a hole on the seam leaves it"] = (HoleOnSeam, "50,80 97,80 97,20", 1),
        ["over pole and seam into a hole"] = ("hole 60,70 97,70 97,99.8 60,99.8", "22,85 22,99.9 75,90 75,60", 1),
        ["a hole is cut on the far side"] = (Holey, "60,85 60,15", 1),
        ["a hole is cut at the mouth of its slit"] = (Holey, "25,75 25,25", 1),
        ["a hole is cut on the side of the hole that hangs from it"] = (HoleWithHungHole, "45,27 45,48", 1),
        ["a loop in a lake hung from a lake hung from a pole leaves the lower lake open"] =
            (LakesFromPole, "62,55 62,85", 1),
        ["a loop in a lake hung from a pole takes the part by the channel of the lake hung from it"] =
            (LakesFromPole, "73,25 64,25 64,33", 1),
        ["a loop in a lake hung from a pole leaves the lake hung from it open"] =
            (SmallLakeFromPole, "52,15 52,35", 1),
        ["a loop in one of a zone's pockets leaves the other open"] = (TwoPockets, "10,85 10,55", 1),
        ["across a cap's pocket that opens onto its pole"] = (CapWithPolarPocket, "36,43 36,37 67,10 73,10", 1),
        ["across a northern cap's pocket that opens onto its pole"] =
            (NorthCapWithPolarPocket, "36,57 36,63 67,90 73,90", 1),
        ["joining two caps over open ground, southwards"] = (CapsApart, "50,80 50,20", 1),
        ["joining two caps over open ground, northwards"] = (CapsApart, "50,20 50,80", 1),
        ["joining two zones on one edge, bay open"] = (TwoOnRight, "92,30 80,30 80,70 92,70", 1),
        ["joining a cap to a zone on one edge, bay open"] = (CapAndRightEdge, "92,75 80,60 80,35 92,35", 1),
        ["joining zones on opposite edges that do not meet"] = (EdgesApart, "92,28 50,50 8,68", 1),
        ["joining two caps across the seam"] = (CapsApart, "3,80 3,62 97,58 85,20", 2),
        ["joining two caps across the seam from the shore on it"] = (CapsApart, "1,75 0.8,70.6 99.6,69.6 85,20", 2),
        ["joining two caps across the seam three times"] =
            (CapsApart, "3,80 3,62 97,60 97,50 3,48 3,40 97,38 85,20", 4),
        ["joining two caps out and back across the seam"] = (CapsApart, "95,80 97,60 3,58 3,45 97,43 92,20", 3),
        ["joining a tip to the land round it, below"] = (LandRoundTip, "0.7,56.5 0.9,56 2.5,54 2.3,52.4", 1),
        ["joining a spur to a cap across the seam, bay open"] = (SpurAndCap, "93,40 98,52 4,56 4,75", 2),
        ["joining a cap out and back round its bay, the far side's loop open across the seam"] =
            (CapWithBayAndZoneOnSeam, "40,52 41,10 44,4 80,3 89,10 90,25 97,20 3,18 8,18 5,25 1,38 99,40 98,53", 2),
        ["joining zones out and back over the south, the far side's loop open across the seam"] =
            (LowStraddling, "96,17 98,12 2,12 12,10 12,6 2,4 98,4 60,5 45,7 45,17", 2),
        ["joining a cap's lobe to a zone on the seam, past a notch, the bay closed by a pocket across the seam"] =
            (SouthCapWithNotchAndPocketAcross, "85,56 88,64 97,74", 2),
        ["joining a cap to a zone on the seam across a deep bay that reaches the seam, the polar side the smaller"] =
            (CapWithDeepBayAndZoneOnSeam, "80,15 60,15 40,15 15,15", 1),
        ["joining a cap's lobe to a zone on the seam, the smaller side open across the seam"] =
            (CapWithLobeToSeamAndZoneOnSeam, "80,30 90,32 97,35 97,45 97,54", 2),
        ["joining a cap to its tip, the cap's bay across the seam on the pocket's side"] =
            (CapWithTongueAndBay, "16,25 11,25 11,12 5,12", 1),
        ["round the world from a belt, north"] = (Belt, "50,55 50,70 70,70 90,70 10,70 30,70 47,70 47,55", 1),
        ["round the world from a belt, south"] = (Belt, "50,45 50,30 70,30 90,30 10,30 30,30 47,30 47,45", 1),
        ["round the world from a belt, westwards"] = (Belt, "50,55 50,70 30,70 10,70 90,70 70,70 53,70 53,55", 1),
        ["round the world from a belt, near the pole"] = (Belt, "50,55 50,93 70,93 90,93 10,93 30,93 47,93 47,55", 1),
        ["across a bay that opens onto the polar cap of a belt"] = (BeltWithBay, "25,85 25,93 65,93 65,85", 1),
        ["across a bay that opens onto the southern cap of a belt"] = (BeltWithSouthernBay, "65,15 65,7 25,7 25,15", 1),
        ["round the world from a belt with spurs"] = (BeltWithSpurs, "50,45 50,30 90,30 10,30 47,30 47,45", 1),
        ["across the seam below a belt, by a spur that meets it"] = (BeltWithSpurToSeam, "95,45 95,35 5,35 5,45", 1),
        ["across the seam below a belt's spur, round the bay above it"] =
            (BeltWithSpurToSeam, "85,20 85,10 5,10 5,45", 1),
        ["out and back over the seam from a belt, the polar side beyond the trail the smaller"] =
            (Belt, "5,55 5,62 95,62 95,72 5,72 10,90 50,92 70,90 70,55", 1),
        ["across the seam in a belt's bay that opens onto the polar cap"] =
            (BeltWithBayOnSeam, "95,75 95,66 5,66 5,55", 1),
        ["across the seam in a belt's bay that opens onto the polar cap, westwards"] =
            (BeltWithBayOnSeam, "5,55 5,66 95,66 95,75", 1),
        ["across the seam in a belt's hole, the part above the smaller"] =
            (BeltWithHoleOnSeam, "95,75 95,68 5,68 5,75", 1),
        ["across the seam in a belt's hole, the part below the smaller"] =
            (BeltWithHoleOnSeam, "95,55 95,62 5,62 5,55", 1),
        ["round the world from a cap"] = (NorthCap, "50,75 50,50 70,50 90,50 10,50 30,50 47,50 47,75", 1),
        ["round the world from a cap that holds open ground on the seam"] =
            (CapWithPocketOnSeam, "50,45 50,60 70,60 90,60 10,60 30,60 47,60 47,45", 1),
        ["round the world from a northern cap that holds open ground on the seam"] =
            (NorthCapWithPocketOnSeam, "50,55 50,40 30,40 10,40 90,40 70,40 53,40 53,55", 1),
        ["round the world from a cap, past a notch that opens across the seam"] =
            (CapWithLobeOverNotch, "80,45 80,75 90,75 5,75 10,74 10,65", 1),
        ["across a cap's pocket, the part across the seam the smaller"] = (CapWithWidePocketOnSeam, "95,5 95,40", 1),
        ["across a northern cap's pocket, the part across the seam the smaller"] =
            (NorthCapWithWidePocketOnSeam, "5,95 5,60", 1),
        ["across the seam within a cap's pocket"] = (CapWithPocketOnSeam, "90,35 90,25 95,25 5,25 10,25 10,35", 1),
        ["across the seam within a northern cap's pocket"] =
            (NorthCapWithPocketOnSeam, "90,65 90,75 95,75 5,75 10,75 10,65", 1),
        ["a cap grows by a loop over the channel of a hole"] = (CapWithHungHole, "70,45 70,60 90,60 90,45", 1),
        ["round the world from a cap, over the channel of a hole"] =
            (CapWithHungHole, "60,45 60,60 80,60 95,60 5,60 20,60 40,60 40,45", 1),
        ["a loop in a hole round the mouth of its channel"] = (CapWithHungHole, "76,35 76,25 84,25 84,35", 1),
        ["across a cap's bay by the pole, the hole hung from the bay's floor weighed with neither side"] =
            (CapWithBayAndHungHole, "25,84 30,84 35,84 40,84 45,84 50,84 55,84", 1),
        ["across a cap's pocket, with open ground round the other pole"] =
            (CapWithPocketOnSeamAndOpenPole, "95,85 95,55", 1),
        ["a loop by the open pole leaves a pocket shut off across the seam open"] =
            (NorthCapWithPocketShutAcrossSeam, "10,45 10,8 30,8 50,8 70,8 90,8 90,45", 1),
        ["a loop by the open pole takes a notch that opens across the seam onto it"] =
            (NorthCapWithNotchOntoOpenPole, "10,45 10,8 30,8 50,8 70,8 85,8 85,45", 1),
        ["across the seam within a hole that faces two notches"] =
            (HoleOnSeamFacingTwoNotches, "90,42 97,42 5,42 30,42", 1),
        ["round the world from a southern cap"] = (SouthCap, "50,25 50,50 30,50 10,50 90,50 70,50 53,50 53,25", 1),
        ["over the pole from a belt, the far way back"] = (Belt, "25,55 25,100 80,55", 1),
        ["over the pole from a belt, farther back"] = (Belt, "25,55 25,100 85,55", 1),
        ["over the pole from a belt, the near way back"] = (Belt, "25,55 25,100 70,55", 1),
        ["over the south pole from a belt, the far way back"] = (Belt, "25,45 25,0 80,45", 1),
        ["joining two islands over a pole"] = (Islands, "25,80 25,100 80,80", 2),
        ["joining two islands over the south pole"] = (SouthernIslands, "80,20 80,0 25,20", 2),
        ["round the world between two crossings"] = (Straddling, "94,55 94,68 10,70 50,60 70,35 90,28 6,28 6,45", 2),
        ["round the world, the end joins the cap"] = (Straddling, "94,45 94,32 10,32 30,70 50,80 90,72 6,72 6,55", 2),
        ["joining zones round the world above a cap, the side by the cap the smaller"] =
            (ZonesMeetingAboveSouthCap, RoundTheWorldAboveSouthCap, 1),
        ["round the world, twice westwards"] = (Straddling, "6,55 6,68 90,70 50,60 30,35 10,28 94,28 94,45", 2),
    };

    /// <summary>
    /// Hands over only the names, so a failing case is reported by its name and the test looks up
    /// the rest.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_trail_takes_what_it_encloses(string name)
    {
        var (land, route, zones) = Cases[name];
        // The character starts on the route's first corner, which must lie on the land; only the
        // remaining corners are driven.
        using var run = Sketch.Game(land, at: Sketch.Corners(route)[0]);
        var (referee, verdicts) = (new Referee(run), new List<Verdict>());
        // Subscribed before the drive, as the closing is judged while the character is under way.
        referee.Judged += (_, verdict) => verdicts.Add(verdict);

        referee.Drive(referee.Player, Sketch.Route(route)[1..]);
        run.Frames(5);

        // One route must make exactly one closing, however often it crosses the seam or a pole. A
        // route that touches its own land too early would give a second verdict and fail here.
        var verdict = Assert.Single(verdicts);
        Assert.Null(verdict.Cancellation);
        Assert.True(verdict.Agrees);
        Assert.Equal((zones, 0, true), (run.Twin.Zones.Count, referee.Stuck, run.Twin.InZone));
        Territory.AssertSound(run.Twin);
    }

    [Fact]
    public void A_full_circle_between_two_crossings_takes_the_smaller_cap()
    {
        using var run = Sketch.Game(Straddling, at: new Vector2(94, 55));
        var referee = new Referee(run);

        referee.Drive(referee.Player, Sketch.Route("94,68 10,70 30,70 50,60 70,35 90,28 6,28 6,45"));

        // Along the seam, the trail's ends part what lies by its crossings: a pocket by one goes with the cap, and a
        // strip by the other stays with the open side.
        var land = referee.Player.Land;
        // The first pair shows that the northern cap is taken and the southern one left. In the
        // second, 3,34 lies between the zone's lower shore at y 40 and the trail at 28, and 97,64
        // between its upper shore at 60 and the trail at 68.
        Assert.Equal((true, false), (land[new Vector2(40, 95)], land[new Vector2(40, 5)]));
        Assert.Equal((true, false), (land[new Vector2(3, 34)], land[new Vector2(97, 64)]));
        Assert.InRange(Oracle.Lost(referee.Player.FormerLand, land), -1, Oracle.Tolerance);
        Territory.AssertSound(run.Twin);
    }

    /// <summary>
    /// Both rows start and end on the hole's corner at 70,50 and differ in the loop's direction, so
    /// neither the direction nor the shared end point may decide what is taken.
    /// </summary>
    [Theory]
    [InlineData("70,50 69.9,49.9 67,49 67,51 69.9,50.1 70,50")]
    [InlineData("70,50 69.9,50.1 67,51 67,49 69.9,49.9 70,50")]
    public void A_loop_from_one_point_of_a_holes_rim_takes_the_loop_and_not_the_hole(string trail)
    {
        using var run = Sketch.Game(Holey, at: new Vector2(80, 50));
        run.Twin.Init(Sketch.Outline(Holey));
        // Puts the trail in place directly, which gives exact points that a steered character
        // would not hit. Init has to come first, as it sets the land that DrawShape then changes.
        run.Twin.PointsLists.Add(Sketch.Points(trail));

        run.Twin.DrawShape();

        var zone = Assert.Single(run.Twin.Zones);
        Assert.Equal((true, false), (zone.IsPointInside(new Vector2(68, 50)), zone.IsPointInside(new Vector2(45, 50))));
    }

    /// <summary>
    /// The channel runs from x 44.6 to 46, with its middle at 45.3. The first trail's inner points,
    /// 45.1 and 45.25, are nearer to the left wall, and the second's, 45.5 and 45.35, to the right.
    /// Taking the nearest shore for an end of the trail would put both ends on one wall.
    /// </summary>
    [Theory]
    [InlineData("44.6,57 45.1,56.5 45.25,56.3 46,55.6")]
    [InlineData("46,55.6 45.5,56.1 45.35,56.3 44.6,57")]
    public void A_trail_across_a_narrow_channel_of_a_hole_takes_the_part_beyond_it(string trail)
    {
        // Both points within the channel lie nearer to one of its shores; the walls lie one on each.
        const string Fjord = "hole 30,30 60,30 60,50 46,50 46,62 44.6,62 44.6,50 30,50";
        using var run = Sketch.Game(Fjord, at: new Vector2(20, 50));
        run.Twin.Init(Sketch.Outline(Fjord));
        run.Twin.PointsLists.Add(Sketch.Points(trail));

        run.Twin.DrawShape();

        var zone = Assert.Single(run.Twin.Zones);
        // The trail crosses at about y 56: the tip at y 60 is cut off and becomes land, while the
        // channel at y 52 stays joined to the hole.
        var (tip, channel) = (new Vector2(45.3f, 60), new Vector2(45.3f, 52));
        Assert.Equal((true, false), (zone.IsPointInside(tip), zone.IsPointInside(channel)));
    }

    [Theory]
    [InlineData(Straddling, "94,50 6,50 94,45")]
    [InlineData(NorthCap, "90,80 10,80 50,100 50,80")]
    [InlineData(Holey, "10,35 10,65 10,50 2,50 90,50")]
    public void Seams_poles_and_slits_within_own_land_begin_no_trail(string land, string route)
    {
        using var run = Sketch.Game(land, at: Sketch.Corners(route)[0]);
        var referee = new Referee(run);
        // A single firing on the way fails the test, so the whole route is covered and not just
        // its end.
        run.Twin.ClearTrailEv += () => Assert.Fail("The twin left its land.");

        referee.Drive(referee.Player, Sketch.Route(route)[1..]);

        Assert.True(run.Twin.ZoneCurrent?.IsPointInside(referee.Player.Position));
    }

    /// <summary>
    /// The second row jumps about 51 and 57 units between points and is refused, while a step of 30
    /// in the fifth is accepted. The rows with bars split the trail at the seam: it may come back
    /// to x 100 and end at the zone, but may not end at 0,50, far from it.
    /// </summary>
    [Theory]
    [InlineData("56,45 58,45 60,50 58,55 56,55", null, true)]
    [InlineData("56,45 58,45 13,20 58,55 56,55", "Distance between 2 points", false)]
    [InlineData("56,45 58,45 56,46", null, true)]
    [InlineData("99.6,45 58,45 60,50 58,55 56,55", "Start or end point of zone is too far", false)]
    [InlineData("56,45 58,45 70,50 86,55 56,55", null, true)]
    [InlineData("56,45 100,45 | 0,45 | 100,45 56,55", null, true)]
    [InlineData("56,45 100,45 | 0,45 5,45 5,50 0,50", "Start or end point of zone is too far", false)]
    [InlineData("56,45 58,45 50,50 40,50 40,70 60,70 58,55 56,55", null, true)]
    [InlineData("", "The trail has no points", false)]
    public void A_trail_that_does_not_add_up_is_dropped_and_costs_no_land(string trail, string? reason, bool grows)
    {
        using var run = Sketch.Game(Middle, at: new Vector2(50, 50));
        run.Twin.Init(Sketch.Outline(Middle));
        var before = Assert.Single(run.Twin.Zones).ZonePoints.Positions();
        run.Twin.PointsLists.AddRange(trail.Split(" | ").Select(Sketch.Points));

        run.Twin.DrawShape();

        Assert.Empty(run.Twin.PointsLists);
        // Compares only the start of the message, as the rest may vary. With no reason expected
        // the whole message is kept, so an unexpected cancellation is shown in full.
        Assert.Equal(reason, run.Twin.Cancellation?[..(reason?.Length ?? ^0)]);
        // Compares the outline's points in order, so a dropped trail must leave the zone exactly
        // as it was, and an accepted one must change it without adding a second zone.
        Assert.Equal(grows, !before.SequenceEqual(Assert.Single(run.Twin.Zones).Collider.Path.ToArray()));
    }
}

/// <summary>What of a cut character's land it can still reach from where it stands.</summary>
public sealed partial class FlatZone
{
    /// <summary>
    /// The zones that join, across the seam, the one that the owner stands in or left its trail from, directly or
    /// through others, and that zone itself. Without such a zone nothing tells where the owner's land is, and all
    /// count.
    /// </summary>
    public static List<FlatZone> LandAround(MirrorCharacter owner)
    {
        var zones = LiveZones(owner);
        if (Home(owner, zones) is not { } home)
            return zones;

        List<List<Point>> reached = [home.ZonePoints];
        var apart = zones.FindAll(zone => zone != home);
        for (var joined = Joining(apart, reached); joined.Count > 0; joined = Joining(apart, reached))
            reached.AddRange(joined.Select(zone => zone.ZonePoints));
        return zones.FindAll(zone => !apart.Contains(zone));
    }

    /// <summary>
    /// Gives the owner back the pieces of its last cuts that join the land that it stands in, as
    /// <see cref="LandAround"/> has it, and drops the zones of that land that the cuts parted from it: they are the
    /// cutter's now. A zone whose owner was elsewhere takes the piece that so joins in place of the one that it kept.
    /// </summary>
    /// <param name="landBefore">What <see cref="LandAround"/> gave before the cuts.</param>
    public static void Rejoin(MirrorCharacter owner, List<FlatZone> landBefore)
    {
        var zones = LiveZones(owner);
        var home = Home(owner, zones);
        List<List<Point>> reached = home is null ? zones.ConvertAll(zone => zone.ZonePoints) : [home.ZonePoints];
        var apart = zones.FindAll(zone => home is not null && zone != home);
        var remnants = zones.SelectMany(zone => zone._remnants.Select(piece => (Zone: zone, Piece: piece))).ToList();
        zones.ForEach(zone => zone._remnants.Clear());

        bool Joins(List<Point> outline) => reached.Exists(other => MeetAcrossSeam(outline, other));
        for (var grew = true; grew;)
        {
            var joined = Joining(apart, reached);
            reached.AddRange(joined.Select(zone => zone.ZonePoints));

            var rejoined = remnants.FindAll(remnant => Joins(remnant.Piece));
            remnants.RemoveAll(rejoined.Contains);
            reached.AddRange(rejoined.Select(remnant => remnant.Piece));
            foreach (var (zone, piece) in rejoined)
            {
                if (zone._anyPieceWillDo && apart.Remove(zone))
                    remnants.Add((zone, zone.TakeInstead(piece)));
                else
                    owner.AddZone(piece);
            }

            grew = joined.Count + rejoined.Count > 0;
        }

        // A piece given back may have swallowed some of these already.
        apart.FindAll(zone => landBefore.Contains(zone) && !zone.Destroyed).ForEach(owner.RemoveZone);
    }

    private static List<FlatZone> LiveZones(MirrorCharacter owner) =>
        owner.Zones.FindAll(zone => zone.IsAlive() && !zone.Destroyed);

    private static FlatZone? Home(MirrorCharacter owner, List<FlatZone> zones) =>
        owner.ZoneCurrent is { } current && zones.Contains(current) ? current : null;

    /// <summary>Takes the zones that join what is reached out of those apart.</summary>
    private static List<FlatZone> Joining(List<FlatZone> apart, List<List<Point>> reached)
    {
        var joining = apart.FindAll(zone => reached.Exists(other => MeetAcrossSeam(zone.ZonePoints, other)));
        apart.RemoveAll(joining.Contains);
        return joining;
    }

    private static bool MeetAcrossSeam(List<Point> one, List<Point> other) =>
        Meet(one.StretchesOn(Outlines.Right), other.StretchesOn(Outlines.Left))
        || Meet(one.StretchesOn(Outlines.Left), other.StretchesOn(Outlines.Right));

    private static bool Meet(List<(Point Low, Point High)> these, List<(Point Low, Point High)> those) =>
        these.Exists(one => those.Exists(other => one.Low.V < other.High.V && other.Low.V < one.High.V));

    /// <returns>The outline given up.</returns>
    private List<Point> TakeInstead(List<Point> piece)
    {
        var before = ZonePoints;
        IsHoley = piece.HasSlit;
        SetOutline(piece);
        Trace?.Mark("CUT_AfterCut", ZonePoints);
        return before;
    }
}

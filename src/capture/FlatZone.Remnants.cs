/// <summary>What of a cut character's land it can still reach from where it stands.</summary>
public sealed partial class FlatZone
{
    /// <summary>
    /// Gives the owner back the pieces of its last cuts that join, across the seam, the land that it stands in or
    /// left its trail from, directly or through other such land; the rest were cut off, and are the cutter's. A zone
    /// whose owner was elsewhere takes the piece that so joins in place of the one that it kept.
    /// </summary>
    /// <remarks>Without a zone underfoot nothing tells where the owner's land is, and a piece that meets any stays.</remarks>
    public static void Rejoin(MirrorCharacter owner)
    {
        var zones = owner.Zones.FindAll(zone => zone.IsAlive() && !zone.Destroyed);
        var home = owner.ZoneCurrent is { } current && zones.Contains(current) ? current : null;
        List<List<Point>> reached = home is null ? zones.ConvertAll(zone => zone.ZonePoints) : [home.ZonePoints];
        var apart = zones.FindAll(zone => home is not null && zone != home);
        var remnants = zones.SelectMany(zone => zone._remnants.Select(piece => (Zone: zone, Piece: piece))).ToList();
        zones.ForEach(zone => zone._remnants.Clear());

        bool Joins(List<Point> outline) => reached.Exists(other => MeetAcrossSeam(outline, other));
        for (var grew = true; grew;)
        {
            var joined = apart.FindAll(zone => Joins(zone.ZonePoints));
            apart.RemoveAll(joined.Contains);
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

/// <summary>What of a cut character's land it can still reach from where it stands.</summary>
public sealed partial class FlatZone
{
    /// <summary>
    /// Keeps of the owner's land what it can reach from the zone that it stands in or left its trail from, with the
    /// seam glued: the zones that join it, directly or through others, and the pieces of the last cuts that do. The
    /// rest is the cutter's now. A zone whose owner was elsewhere takes the piece that so joins in place of the one that
    /// it kept. Without such a zone nothing tells where the owner's land is, and all of it stays.
    /// </summary>
    /// <param name="cutters">The zones that cut the owner's.</param>
    public static void Rejoin(MirrorCharacter owner, List<FlatZone> cutters)
    {
        var zones = owner.Zones.FindAll(zone => zone.IsAlive() && !zone.Destroyed);
        var remnants = zones.SelectMany(zone => zone._remnants.Select(piece => (Zone: zone, Piece: piece))).ToList();
        zones.ForEach(zone => zone._remnants.Clear());
        if (owner.Underfoot is not { } home || !zones.Contains(home))
            return;

        var cutterShore = ShoreOf(cutters, [.. zones.Select(zone => zone.ZonePoints), .. remnants.Select(r => r.Piece)]);

        List<List<Point>> reached = [home.ZonePoints];
        var apart = zones.FindAll(zone => zone != home);
        bool Joins(List<Point> outline) => reached.Exists(other =>
            MeetAcrossSeam(outline, other, cutterShore) || AcrossHairline(outline, other, cutterShore));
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

        // A piece given back may have swallowed some of these already.
        apart.FindAll(zone => !zone.Destroyed).ForEach(owner.RemoveZone);
    }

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

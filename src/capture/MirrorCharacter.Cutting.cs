/// <summary>What a capture does to the rivals.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>How far out, as a share of the twin's box, it looks for the land that it stands on.</summary>
    private const float ProbeReach = 0.75f;

    /// <summary>The whole of the twin's box, whose touch is what keeps it on its land.</summary>
    private const float WholeBox = 1;

    /// <summary>The rivals whose zones the twin has touched since its last cut.</summary>
    public readonly List<Character> cutCharacters = [];

    /// <summary>The zone that the twin stood on, or left its trail from, when its land was last cut.</summary>
    internal FlatZone? Underfoot { get; private set; }

    /// <summary>
    /// Kills the rivals whose land lies wholly within the twin's zones, then cuts those that were touched.
    /// </summary>
    public void CutOtherZones()
    {
        using var sample = new ProfilingSample("CutOtherZones");
        if (Zones.Count == 0)
            Log.Error($"Totaly inside : Cutter player (Ownerid = {Owner.OwnerId}) zone count is null");
        else
            SpawnManager.Instance.Players.Except([Owner, .. cutCharacters]).ToList().ForEach(CheckEnclosed);

        foreach (var rival in cutCharacters)
            Cut(rival);
        cutCharacters.Clear();
    }

    /// <summary>A rival that the trail never touched may still lie within what it enclosed.</summary>
    private void CheckEnclosed(Character rival)
    {
        using var sample = new ProfilingSample("Check player totally inside");
        var zones = rival.references.MirrorCharacter.Zones;
        if (!zones.Exists(zone => Owns(zone.ZonePoints[0])))
            return;

        if (zones.TrueForAll(zone => zone.ZonePoints.TrueForAll(Owns)))
            GameManager.Instance.KillPlayerInstant(Owner, rival, "Totally inside new zone");
        else
            cutCharacters.Add(rival);
    }

    private void Cut(Character rival)
    {
        using var sample = new ProfilingSample("Cutzone");

        // A rival that dies of one cut loses all its zones.
        var twin = rival.references.MirrorCharacter;
        twin.Underfoot = twin.FindUnderfoot();
        foreach (var zone in twin.Zones.ToList().Where(zone => !zone.IsDestroyed))
            zone.CutFromZones(Zones, Owner);
        if (!rival.Dead)
            FlatZone.Rejoin(twin, Zones);
        Owner.SubstractZone(rival);
    }

    private bool Owns(Point point) => OwnZoneAt(point) is not null;

    /// <summary>
    /// The box is what touches land, so land that it still reaches is underfoot, though the centre may be over a
    /// rival's, as it may be on a shore. By the seam, a corner beyond the map's edge lies on the other edge's land.
    /// </summary>
    internal bool Touches(List<Point> outline) => Corners(ProbeReach)
        .Concat(Corners(WholeBox))
        .Prepend(FlatPosition)
        .Any(place => FlatZone.ContainsPoint(outline, FlatZone.OnMap(place)));

    /// <summary>
    /// A twin out on its trail left it from the zone of its exit. Otherwise the contacts tell the zone that it last
    /// entered, and it may since have walked on to another across the seam, with no contact between.
    /// </summary>
    private FlatZone? FindUnderfoot()
    {
        if (PointStart is not null || ZoneCurrent is { } current && Touches(current.ZonePoints))
            return ZoneCurrent;

        var zones = Zones.FindAll(zone => !zone.IsDestroyed);
        return zones.Find(zone => FlatZone.ContainsPoint(zone.ZonePoints, FlatZone.OnMap(FlatPosition)))
            ?? zones.Find(zone => Touches(zone.ZonePoints))
            ?? ZoneCurrent;
    }
}

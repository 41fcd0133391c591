/// <summary>What a capture does to the rivals.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>The rivals whose zones the twin has touched since its last cut.</summary>
    public readonly List<Character> cutCharacters = [];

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
        foreach (var zone in twin.Zones.ToList().Where(zone => !zone.IsDestroyed))
            zone.CutFromZones(Zones, Owner);
        if (!rival.Dead)
            FlatZone.Rejoin(twin, Zones);
        Owner.SubstractZone(rival);
    }

    private bool Owns(Point point) => OwnZoneAt(point) is not null;
}

namespace Terraloop.Support;

public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Plays one trip as a person might: to the edge of the land, out, across, and back to where it began.
    /// </summary>
    /// <param name="reach">Roughly the side of the loop, in surface units.</param>
    public void Foray(Rng rng, float reach = 11)
    {
        var border = run.Twin.Zones.SelectMany(zone => zone.ZonePoints)
            .Where(point => !point.isEdgeOfTheWorld && !point.holeyZonePoint)
            .OrderBy(point => Vector3.Distance(point.worldPosition3D, Body.Position) * rng.Range(1f, 4f))
            .FirstOrDefault();
        if (border is null)
        {
            run.Frame();
            return;
        }

        var start = Body.Position;
        var outwards = (border.worldPosition3D - start).Normalised * reach * rng.Range(0.6f, 1.2f);
        var across = Vector3.Cross(border.worldNormal, outwards) * (rng.Range(0, 2) == 0 ? 1 : -1);
        var far = border.worldPosition3D + outwards;
        foreach (var place in (Vector3[])[far, far + across, start + across / 2, start])
            GoTo(place);
    }
}

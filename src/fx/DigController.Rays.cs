public sealed partial class DigController
{
    /// <summary>How far down the ground is looked for.</summary>
    public const float GroundReach = 10;

    private readonly List<RayHit> _hits = [];

    private static DigSide Opposite(DigSide side) => side == DigSide.Left ? DigSide.Right : DigSide.Left;

    /// <summary>Where a line meets a zone's wall, within <paramref name="decale"/> before or beyond a position.</summary>
    private RayHit? Raycast(Vector3 position, Vector3 direction, FlatZone flatZone, float decale = 1) =>
        FindWall(position - direction * decale, direction, 2 * decale, flatZone);

    /// <summary>Where the wall of a zone runs under a character that has only one side in it.</summary>
    private RayHit? GetSideMaskPoint(FlatZone flatZone, DigSide inside)
    {
        var origin = SideOf(Opposite(inside)).Position;
        var across = SideOf(inside).Position - origin;
        return FindWall(origin, across, across.Length(), flatZone);
    }

    private RayHit? FindWall(Vector3 origin, Vector3 direction, float length, FlatZone flatZone)
    {
        Physics3D.RaycastAll(origin, direction, length, Layers.Zone3D, _hits);
        foreach (var hit in _hits)
        {
            if (hit.Collider.Object.GetAbove<Zone3D>()?.FlatZone == flatZone)
                return hit;
        }

        return null;
    }

    private Vector3 RaycastGround(Vector3 position) =>
        Physics3D.Raycast(position, -_up, GroundReach, Layers.Planet)?.Point ?? position;
}

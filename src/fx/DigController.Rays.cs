public sealed partial class DigController
{
    /// <summary>How far down the ground is looked for.</summary>
    public const float GroundReach = 10;

    private readonly List<RayHit> _hits = [];

    private static DigSide Opposite(DigSide side) => side == DigSide.Left ? DigSide.Right : DigSide.Left;

    private static Point? RaycastGround(Vector3 position, Vector3 direction) =>
        Physics3D.Raycast(position, direction, GroundReach, Layers.Planet) is { } hit
            ? new Point(hit.Point, hit.Normal, hit.Uv, hit.TriangleIndex)
            : null;

    /// <summary>Where a line meets a zone's wall, within <paramref name="decale"/> either way of a position.</summary>
    private RayHit? Raycast(Vector3 position, Vector3 direction, FlatZone flatZone, float decale = 1) =>
        FindWall(position - direction * decale, direction, 2 * decale, flatZone);

    private RayHit? Raycast(DigSide digSide, FlatZone flatZone, float decale = 1) =>
        Raycast(SideOf(digSide).Position, Heading, flatZone, decale);

    /// <summary>Where the wall of a zone stands under a character that has only one side in it.</summary>
    private Point? GetSideMaskPoint(FlatZone flatZone, DigSide inside)
    {
        var origin = SideOf(Opposite(inside)).Position;
        var across = SideOf(inside).Position - origin;
        return FootOf(FindWall(origin, across, across.Length(), flatZone));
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

    /// <summary>The ground below a place on a wall, with the wall's normal.</summary>
    private Point? FootOf(RayHit? wall)
    {
        if (wall is not { } hit || RaycastGround(hit.Point, -_up) is not { } foot)
            return null;

        foot.worldNormal = hit.Normal;
        return foot;
    }
}

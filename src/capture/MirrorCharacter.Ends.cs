/// <summary>The trail's first and last point, which lie where the character passed through a zone's wall.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>Above the ground, so that the ray meets the wall and not the planet.</summary>
    private const float RayHeight = 0.5f;

    private const float WallRayLength = 10;
    private const float GroundRayLength = 1;

    private Transform Body => Owner.references.playerContainer.Transform;

    private void SetFirstPoint()
    {
        PointsLists.Add([]);
        if (ActualPoint is null || LastPoint is null)
            return;

        var here = ActualPoint.worldPosition3D;
        if (GetEnterOrExitPoint(here + Body.Up * RayHeight, LastPoint.worldPosition3D - here) is { } exit)
            PointsLists[^1].Add(exit);
    }

    private void SetLastPoint()
    {
        if (PointsLists is not [.., var segment] || ActualPoint is null || LastPoint is null)
            return;

        var here = ActualPoint.worldPosition3D;
        var behind = here + Body.Up * RayHeight - Body.Forward;
        if (GetEnterOrExitPoint(behind, here - LastPoint.worldPosition3D) is not { } entry)
            return;

        while (segment.Count >= 2 && Vector3.Dot(Body.Forward, segment[^1].worldPosition3D - entry.worldPosition3D) > 0)
            segment.RemoveAt(segment.Count - 1);
        segment.Add(entry);
    }

    /// <summary>The ground below the first wall along a ray.</summary>
    private Point? GetEnterOrExitPoint(Vector3 origin, Vector3 direction) =>
        Physics3D.Raycast(origin, direction, WallRayLength, Layers.Zone3D) is { } wall
        && Physics3D.Raycast(wall.Point, -Body.Up, GroundRayLength, Layers.Planet) is { } ground
            ? new Point(ground.Point, ground.Normal, ground.Uv, ground.TriangleIndex, outlineID: 0)
            : null;
}

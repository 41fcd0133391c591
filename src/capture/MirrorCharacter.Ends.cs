/// <summary>The trail's first and last point, which lie where the character passed through a zone's wall.</summary>
public sealed partial class MirrorCharacter
{
    /// <summary>Above the ground, so that the ray meets the wall and not the planet.</summary>
    private const float RayHeight = 0.5f;

    private const float WallRayLength = 10;
    private const float GroundRayLength = 1;

    /// <summary>In world units: how far past the last place outside the entry ray starts.</summary>
    private const float WallClearance = 0.05f;

    /// <summary>In world units. A wall farther than this from the contact is not the one that was passed.</summary>
    private const float WallReach = 1.5f;

    private readonly List<RayHit> _walls = [];

    private Transform Body => Owner.references.playerContainer.Transform;

    /// <summary>
    /// The closing counts on an end that lies by its zone on the map. Where no wall gives one (there is none along the
    /// seam, nor for a frame after a rebuild), the place at which the twin touched the zone does.
    /// </summary>
    private static Point EndAt(Point? wall, Point contact) =>
        wall is { IsByPole: false }
        && wall.SurfaceDistanceTo(contact) < WallReach
        && MathF.Abs(wall.U - contact.U) < SeamMargin
            ? wall
            : contact.Unflagged();

    private void SetFirstPoint()
    {
        PointsLists.Add([]);
        if (ActualPoint is null || LastPoint is null)
            return;

        var here = ActualPoint.worldPosition3D;
        var wall = GetEnterOrExitPoint(here + Body.Up * RayHeight, LastPoint.worldPosition3D - here);
        PointsLists[^1].Add(EndAt(wall, LastPoint));
    }

    private void SetLastPoint()
    {
        if (PointsLists is not [.., var segment])
            return;

        if (ActualPoint is null || !Owner.IsAlive() || !Owner.references.playerContainer.IsAlive() || LastPoint is null)
        {
            KorvelBrannic.SetCrashReportingCustomData("SetLastPoint_debug", WhyNoLastPoint());
            return;
        }

        var here = ActualPoint.worldPosition3D;
        var entry = EndAt(WallEntered(segment, here), ActualPoint);
        while (segment.Count >= 2 && Vector3.Dot(Body.Forward, segment[^1].worldPosition3D - entry.worldPosition3D) > 0)
            segment.RemoveAt(segment.Count - 1);

        // The closing drops the entry point, so it cannot be the one that is stuck to the seam.
        if (segment is [.., var previous] && CrossesSeam(previous, entry))
            Append(new Point(entry));
        PointsLists[^1].Add(entry);
    }

    /// <summary>
    /// The wall between the trail's last place outside and here. A ray from behind the character would meet first the
    /// wall that it left, where it crossed no more than a narrow inlet.
    /// </summary>
    private Point? WallEntered(List<Point> segment, Vector3 here)
    {
        // The newest trail point may be where the character stands, added in the frame in which it entered.
        var outside = segment.FindLast(point => Vector3.Distance(point.worldPosition3D, here) >= WallClearance)
            ?.worldPosition3D ?? LastPoint!.worldPosition3D;
        var way = here - outside;
        if (way.LengthSquared() < WallClearance * WallClearance)
            return GetEnterOrExitPoint(here + Body.Up * RayHeight - Body.Forward, here - LastPoint!.worldPosition3D);

        // The last place outside may lie on the wall that the trail left.
        var along = Vector3.Normalize(way);
        return GetEnterOrExitPoint(outside + Body.Up * RayHeight + along * WallClearance, way, way.Length() + 1);
    }

    /// <summary>For the crash report, should the closing fail without its entry point.</summary>
    private string WhyNoLastPoint() =>
        ActualPoint is null ? "ActualPoint is null"
        : !Owner.IsAlive() ? "Owner is null or Owner.references is null"
        : !Owner.references.playerContainer.IsAlive() ? "Owner.references.playerContainer is null"
        : "LastPoint is null";

    /// <summary>
    /// The ground below the first wall of own land along a ray. A rival's wall may stand nearer, on land that lies
    /// between own zones; the trail is not tied to it.
    /// </summary>
    private Point? GetEnterOrExitPoint(Vector3 origin, Vector3 direction, float length = WallRayLength)
    {
        Physics3D.RaycastAll(origin, direction, length, Layers.Zone3D, _walls);
        var wall = _walls.FindIndex(hit => hit.Collider.Object.GetAbove<Zone3D>()?.FlatZone.Owner == Owner);
        return wall >= 0 && Physics3D.Raycast(_walls[wall].Point, -Body.Up, GroundRayLength, Layers.Planet) is { } ground
            ? new Point(ground.Point, ground.Normal, ground.Uv, ground.TriangleIndex, outlineID: 0)
            : null;
    }
}

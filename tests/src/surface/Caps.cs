using DervoClass;

namespace Terraloop.Tests;

/// <summary>Round patches of the first planet, which is a ball, outlined as a trail would leave them.</summary>
internal static class Caps
{
    private const int RimPoints = 240;

    private static Planet.PlanetObject Ball => PlanetManager.Instance.actualPlanetObject;

    /// <summary>The exact share of a ball that lies within some degrees of a place.</summary>
    public static float Share(float degrees) => (1 - MathF.Cos(float.DegreesToRadians(degrees))) / 2;

    /// <summary>From the planet's centre to a place of the flat map.</summary>
    public static Vector3 Direction(Vector2 uv) =>
        Quaternion.Euler(90 - 180 * uv.Y, -360 * uv.X, 0).Apply(Vector3.Forward);

    /// <summary>Replaces a character's land, and refreshes the world map as its batch would.</summary>
    public static List<FlatZone> GiveTo(Character owner, Vector2 centre, float degrees, bool isHole = false)
    {
        var twin = owner.references.MirrorCharacter;
        List<FlatZone> removed = [.. twin.Zones];
        removed.ForEach(twin.RemoveZone);
        foreach (var outline in Outlines(centre, degrees))
            twin.AddZone(isHole ? AllBut(outline) : outline).IsHoley = isHole;

        WorldMapManager.Instance.RefreshFlatZones(owner, twin.Zones, removed, isCutted: false);
        return [.. twin.Zones];
    }

    /// <summary>Gives a zone another outline, as a capture or a cut does.</summary>
    public static void Resize(FlatZone zone, Vector2 centre, float degrees, bool isCut = false)
    {
        zone.GenerateZoneCollider(Outlines(centre, degrees).Single());
        WorldMapManager.Instance.RefreshFlatZones(zone.Owner, [zone], null, isCut);
    }

    /// <summary>One outline, or one for each side of the seam. Over the top pole it runs through the corners.</summary>
    private static List<List<Point>> Outlines(Vector2 centre, float degrees)
    {
        var axis = Direction(centre);
        var first = Quaternion.About(Vector3.Cross(axis, Vector3.Up), degrees).Apply(axis);
        List<List<Point>> runs = [[]];
        for (var i = 0; i < RimPoints; i++)
        {
            var point = Ground(Quaternion.About(axis, -360 * (i + 0.3f) / RimPoints).Apply(first));
            if (runs[^1] is [.., var last] && MathF.Abs(last.uvcoordinate.X - point.uvcoordinate.X) > 0.5f)
            {
                StickToSeam(last, point);
                runs.Add([]);
            }

            runs[^1].Add(point);
        }

        return runs switch
        {
            [var before, var after] => [[.. after, .. before, Corner(1, 1), Corner(0, 1)]],
            [var before, var beyond, var after] => [[.. after, .. before], beyond],
            _ => runs,
        };
    }

    private static Point Ground(Vector3 direction)
    {
        var height = 2 * Ball.planetSize;
        var hit = Physics3D.Raycast(direction * height, -direction, height, Layers.Planet)!.Value;
        return new Point(hit.Point, MathUtils.GetMeshColliderNormal(hit, Ball.planetMesh), hit.Uv, hit.TriangleIndex);
    }

    private static void StickToSeam(Point last, Point next)
    {
        foreach (var point in (Point[])[last, next])
        {
            point.uvcoordinate = new Vector2(MathF.Round(point.uvcoordinate.X), last.uvcoordinate.Y);
            (point.worldPosition2D, point.isEdgeOfTheWorld) = (point.uvcoordinate * Point.WorldSize, true);
        }

        (last.junction, next.junction) = (new Point(next), new Point(last));
    }

    private static Point Corner(float u, float v) =>
        new(Ball.GetPointAtUVCoordinate(new Vector2(u, v), true)!) { isEdgeOfTheWorld = true, isCorner = true };

    /// <summary>Round the map, and by a bridge from its left border round a hole. The slit is made wide.</summary>
    private static List<Point> AllBut(List<Point> hole)
    {
        var leftmost = hole.IndexOf(hole.MinBy(point => point.uvcoordinate.X)!);
        List<Point> border = [Bridge(-0.05f), Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1), Bridge(0.05f)];
        border.ForEach(point => point.holeyZonePoint = true);
        return [.. border, .. hole[leftmost..].Concat(hole[..leftmost]).Reverse()];

        Point Bridge(float offset) => new(default, default, new Vector2(0, hole[leftmost].uvcoordinate.Y + offset), 0);
    }
}

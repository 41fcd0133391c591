/*
 * Ties the flat uv map to a world's surface by points that are computed once and stored. BakeInto
 * measures the world first, because the scatter takes its count from PlanetSurface. The vertices
 * and four added corners are then filed in grid cells through the world's own lookup methods, so a
 * later search looks where the bake put them. Decoration places are drawn by area, thinned out,
 * and cast onto a temporary collider that supplies their normal and uv. The file is replaced last,
 * when all the data is complete.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using PlanetPointsSaved = Planet.PlanetObject.PlanetPointsSaved;

/// <summary>Turns a world's mesh into its baked point data. Run by tools/bake when the game is built.</summary>
internal sealed class PlanetBaker(Planet.PlanetObject world)
{
    /// <summary>
    /// Negative, so that neither mark can be mistaken for the triangle index that a scattered point
    /// takes from its ray.
    /// </summary>
    private const int VertexTriangle = -1;
    private const int CornerTriangle = -2;
    private const float DecorationSpacing = 4;
    private const float LongestRay = 2000;

    private Mesh Mesh => world.planetMesh;

    /// <summary>A failure is logged, and leaves the earlier file as it was.</summary>
    public bool BakeInto(string dataFolder)
    {
        if (Mesh.Triangles.IsEmpty)
        {
            Log.Error(Mesh.Vertices.IsEmpty
                ? "NO mainPlanetMesh TO THIS PLANET"
                : $"The mesh of {world.planetName} has no triangles, so there is nothing to bake.");
            return false;
        }

        world.Measure();
        var data = BakePoints();
        data.ECSSpawnPoints = ScatterSpawnPoints();
        Log.Info($"count ECSSpawnPoints = {data.ECSSpawnPoints.Count}");
        Log.Info("Save");
        return SafeFile.Replace(
            Path.Combine(dataFolder, world.DataFile),
            JsonSerializer.SerializeToUtf8Bytes(data, Json.Options),
            scratchName: "temp",
            accept: written => PlanetPointsSaved.Parse(written) is { PlanetPoints: [_, ..] });
    }

    private PlanetPointsSaved BakePoints()
    {
        // Each cell needs a list of its own, hence a new Cell per id: 100 of them for a gridSize
        // of 10.
        var data = new PlanetPointsSaved
        {
            grid = [.. Enumerable.Range(0, world.gridSize * world.gridSize).Select(_ => new PlanetPointsSaved.Cell())],
        };
        for (var i = 0; i < Mesh.Vertices.Length; i++)
            Add(new Point(Mesh.Vertices[i] * world.planetSize, Mesh.Normals[i], Mesh.Uvs[i], VertexTriangle));

        // Both are picked before any corner joins the list. Corners borrow their position and
        // normal, and differ from them in uv and triangle mark.
        var top = data.PlanetPoints.MaxBy(point => point.uvcoordinate.Y)!;
        var bottom = data.PlanetPoints.MinBy(point => point.uvcoordinate.Y)!;
        var (topLeft, topRight) = (AddCorner(top, 0, 1), AddCorner(top, 1, 1));
        var (bottomLeft, bottomRight) = (AddCorner(bottom, 0, 0), AddCorner(bottom, 1, 0));
        data.Boundary = [topLeft, topRight, bottomRight, bottomLeft];
        return data;

        Point AddCorner(Point pole, float u, float v) =>
            Add(new Point(pole.worldPosition3D, pole.worldNormal, new Vector2(u, v), CornerTriangle));

        // List and cell receive the same object. The cell's id depends on gridSize, so data baked
        // with one gridSize cannot be searched with another.
        Point Add(Point point)
        {
            data.PlanetPoints.Add(point);
            var cell = world.GetCellFromUVCoordinate(point.uvcoordinate);
            data.grid[world.GetCellIdFromCoordinate(cell)].points.Add(point);
            return point;
        }
    }

    private List<Point> ScatterSpawnPoints()
    {
        // One draw for each unit of the shell's area, before thinning: an area of 1465.7 gives
        // 1466.
        var places = DrawSurfacePlaces(float.RoundToInt(world.PlanetSurface));
        ThinOut(places);

        var ground = new SceneObject("planet") { Layer = Layers.Planet };
        ground.Transform.LocalScale = new Vector3(world.planetSize);
        ground.Add(new MeshCollider(Mesh));
        var points = new List<Point>();
        foreach (var place in places)
        {
            // The ray starts one unit outside the place and points at the centre, so it meets the
            // surface from without. A place whose ray misses is dropped.
            if (Physics3D.Raycast(place + place.Normalised, -place, LongestRay, Layers.Planet) is { } hit)
                points.Add(new Point(hit.Point, hit.Normal, hit.Uv, hit.TriangleIndex));
        }

        // Left standing, this ground could catch the rays of the next world that SaveData bakes.
        ground.Destroy();
        return FisherYatesRandom.Fisher_Yates_CardDeck_Shuffle(points);
    }

    /// <summary>Uniform over the surface.</summary>
    private List<Vector3> DrawSurfacePlaces(int count)
    {
        // Running totals make a triangle's chance proportional to its area. Areas 1, 3, 2 become
        // 1, 4, 6; a draw of 3 is not found, and the complement of the result is 1, the middle
        // triangle. Unscaled areas will do, as only their ratios count.
        var areaUpTo = new float[Mesh.Triangles.Length / 3];
        for (var i = 0; i < areaUpTo.Length; i++)
        {
            var (a, b, c) = Mesh.CornersOf(i);
            areaUpTo[i] = (i > 0 ? areaUpTo[i - 1] : 0) + MeshArea.GetTriangleArea(a, b, c);
        }

        var places = new List<Vector3>(count);
        while (places.Count < count)
        {
            var found = Array.BinarySearch(areaUpTo, Rng.Shared.Value() * areaUpTo[^1]);
            var (a, b, c) = Mesh.CornersOf(found >= 0 ? found : ~found);
            var (towardsB, towardsC) = (Rng.Shared.Value(), Rng.Shared.Value());
            // The two shares span a parallelogram; its outer half is folded back into the
            // triangle, so 0.7 and 0.6 become 0.3 and 0.4.
            if (towardsB + towardsC >= 1)
                (towardsB, towardsC) = (1 - towardsB, 1 - towardsC);
            places.Add((a + (b - a) * towardsB + (c - a) * towardsC) * world.planetSize);
        }

        return places;
    }

    /// <summary>
    /// Each place is tested against all that remain, so the earlier of a close pair goes. Of places
    /// at 0, 3 and 6 on a line, the first two are removed and the last stays.
    /// </summary>
    private static void ThinOut(List<Vector3> places)
    {
        for (var i = 0; i < places.Count;)
        {
            // The span is taken anew on each pass because RemoveAt changes the list. After a
            // removal the index stays, since the next place has moved into it.
            if (IsCrowded(CollectionsMarshal.AsSpan(places), i))
                places.RemoveAt(i);
            else
                i++;
        }
    }

    private static bool IsCrowded(ReadOnlySpan<Vector3> places, int index)
    {
        for (var i = 0; i < places.Length; i++)
        {
            if (i != index && Vector3.Distance(places[i], places[index]) < DecorationSpacing)
                return true;
        }

        return false;
    }
}

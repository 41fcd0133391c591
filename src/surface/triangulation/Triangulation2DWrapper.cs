/*
 * Turns a request into one run of a pooled mesher and copies the outcome into a Geometry. Free
 * points go in first, then the boundary, then the holes, and each outline is closed right after
 * its own points are added. Read copies the vertices and corner indices out before the mesher goes
 * back to its pool, so the result does not depend on it.
 */
using Meshwright;

namespace Tessaloom.GeometryAlgorithms;

/// <summary>Runs the mesher on a request, on the calling thread.</summary>
/// <param name="findPayload">Gives the payload of a vertex made where two edges cross.</param>
public sealed class Triangulation2DWrapper(CustomPool pool, Func<Vector2, VertexPoint?>? findPayload = null)
{
    public Geometry Triangulate2D(Triangulation2DParameters? parameters)
    {
        // A null request, or one with fewer than three entries in both lists, gives an empty
        // geometry; holes alone are not enough.
        if (parameters is not ({ Points.Count: >= 3 } or { Boundary.Count: >= 3 }))
            return new Geometry();

        var mesh = pool.GetMesh(new Configuration(parameters.Delaunay, findPayload));
        try
        {
            VectorToVertex(parameters.Points ?? [], mesh);
            if (parameters.Boundary is { } boundary)
                AddContour(boundary, isHole: false, mesh);
            foreach (var hole in parameters.Holes ?? [])
                AddContour(hole, isHole: true, mesh);

            mesh.Triangulate();
            return Read(mesh, parameters.Side);
        }
        finally
        {
            pool.ReleaseMesh(mesh);
        }
    }

    private static void AddContour(IReadOnlyList<Point?> points, bool isHole, Meshwright.Mesh mesh)
    {
        // The contour is marked only by its first vertex, so its points must be added together,
        // just before it is closed.
        var first = mesh.Vertices.Length;
        VectorToVertex(points, mesh);
        mesh.CloseContour(first, isHole);
    }

    private static void VectorToVertex(IReadOnlyList<Point?> points, Meshwright.Mesh mesh)
    {
        for (int i = 0, count = points.Count; i < count; i++)
        {
            if (points[i] is { } point)
                mesh.Add(new Meshwright.Geometry.Vertex(point.worldPosition2D, VertexPoint.Of(point)));
            else
                Log.Error($"VectorToVertex : point {i} IS NULL");
        }
    }

    private static Geometry Read(Meshwright.Mesh mesh, Side side)
    {
        var corners = mesh.Triangles;
        var geometry = new Geometry(mesh.Vertices.Length, side == Side.Double ? 2 * corners.Length : corners.Length);

        var vertices = geometry.Vertices.AsSpan();
        for (var id = 0; id < vertices.Length; id++)
            vertices[id] = new Vertex(id, new Vector3(mesh.Vertices[id].Position, 0), mesh.Vertices[id].Point);

        var indices = geometry.Indices.AsSpan();
        for (var i = 0; i < corners.Length; i += 3)
        {
            // Swapping b and c reverses the mesher's winding; (b, c, a) only rotates the corners
            // and so keeps it for the back.
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            (indices[i], indices[i + 1], indices[i + 2]) = side == Side.Back ? (b, c, a) : (a, c, b);
        }

        if (side == Side.Double)
        {
            // The second half becomes the first read backwards, which flips each triangle: 0, 2, 1
            // turns into 1, 2, 0.
            indices[..corners.Length].CopyTo(indices[corners.Length..]);
            indices[corners.Length..].Reverse();
        }

        return geometry;
    }
}

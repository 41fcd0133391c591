/// <summary>
/// The wall round a zone. Each quad has six vertices of its own: bottom, top and next bottom, then top, next top and
/// next bottom. It faces to the right of the outline.
/// </summary>
internal static class ZoneWall
{
    private const int QuadVertices = 6;

    /// <summary>Tells the shader which vertices stand on the ground.</summary>
    private static readonly Colour[] QuadColours =
        [Colour.White, Colour.Black, Colour.White, Colour.Black, Colour.Black, Colour.White];

    /// <summary>The wall stays open along the seam and the poles, where the land goes on.</summary>
    public static void Build(IReadOnlyList<Point> outline, float height, Mesh mesh)
    {
        mesh.Clear();
        for (int count = outline.Count, i = 0; i < count; i++)
        {
            var (from, to, next) = (outline[(i + count - 1) % count], outline[i], outline[(i + 1) % count]);
            if (from.isEdgeOfTheWorld && to.isEdgeOfTheWorld)
                continue;

            // The far corner takes the next quad's normal, so that light runs smoothly round the wall.
            var near = Facing(from, to, height);
            var far = to.isEdgeOfTheWorld || next.isEdgeOfTheWorld ? near : Facing(to, next, height);
            var (fromTop, toTop) = (Top(from, height), Top(to, height));
            mesh.AppendTriangles(
                [from.worldPosition3D, fromTop, to.worldPosition3D, fromTop, toTop, to.worldPosition3D],
                [near, near, far, near, far, far],
                colours: QuadColours);
        }
    }

    /// <summary>Makes a wall higher by moving its top vertices away from those below them.</summary>
    public static void Raise(Span<Vector3> vertices, float rise)
    {
        for (var i = 0; i < vertices.Length; i += QuadVertices)
        {
            var quad = vertices.Slice(i, QuadVertices);
            quad[3] = quad[1] += (quad[1] - quad[0]).Normalised * rise;
            quad[4] += (quad[4] - quad[2]).Normalised * rise;
        }
    }

    private static Vector3 Top(Point point, float height) => point.worldPosition3D + point.worldNormal * height;

    private static Vector3 Facing(Point from, Point to, float height) =>
        Vector3.FaceNormal(Top(from, height), Top(to, height), to.worldPosition3D);
}

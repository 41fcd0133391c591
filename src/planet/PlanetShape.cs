/// <summary>A ball pushed smoothly along its radius. With nothing set it stays a ball.</summary>
public sealed record PlanetShape
{
    private const int Columns = 96;
    private const int Rows = 48;

    /// <summary>Radians to either side at which the slope is sampled for a normal.</summary>
    private const float NormalStep = 0.01f;

    /// <summary>2 is round, and 4 a cube with soft edges.</summary>
    public float Squareness { get; init; } = 2;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>How much slimmer the top is than the bottom, as an egg's is.</summary>
    public float Taper { get; init; }

    /// <summary>How far the equator is drawn in; a negative value makes it bulge.</summary>
    public float Waist { get; init; }

    public int Ribs { get; init; }

    public float RibDepth { get; init; }

    /// <summary>Radians by which the ribs wind on between equator and pole.</summary>
    public float Twist { get; init; }

    /// <summary>The height of broad, uneven hills.</summary>
    public float Lumps { get; init; }

    /// <summary>
    /// A uv sphere of mean radius 1. The seam's column is doubled, with u exactly 0 and 1, and the middle of the map
    /// faces along -z.
    /// </summary>
    public Mesh BuildMesh(string name)
    {
        var count = (Columns + 1) * (Rows + 1);
        var (vertices, normals, uvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        var (radii, weights) = (0.0, 0.0);
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns + 1);
            var direction = Direction(column % Columns, row);
            (vertices[i], normals[i]) = (Surface(direction), Normal(direction));
            uvs[i] = new Vector2((float)column / Columns, (float)row / Rows);

            var weight = MathF.Sqrt(1 - direction.Y * direction.Y);
            (radii, weights) = (radii + weight * vertices[i].Length(), weights + weight);
        }

        foreach (ref var vertex in vertices.AsSpan())
            vertex *= (float)(weights / radii);
        int[] triangles = [.. Triangles()];
        return new Mesh { Name = name, Vertices = vertices, Normals = normals, Uvs = uvs, Triangles = triangles };
    }

    /// <summary>The direction from the centre to a place of the map, by the mesh's uv.</summary>
    public static Vector3 DirectionAt(Vector2 uv)
    {
        var (ring, depth) = float.SinCosPi(uv.Y);
        var (sin, cos) = float.SinCosPi(2 * uv.X);

        // Adding 0 turns -0 into 0, which keeps the vertices of a pole identical.
        return new Vector3(-sin * ring + 0, -depth, cos * ring + 0);
    }

    /// <summary>The place of the map in a direction from the centre, u within [0, 1); precise by the poles too.</summary>
    public static Vector2 UvAt(Vector3 direction) => new(
        (float.Atan2Pi(-direction.X, direction.Z) / 2 + 1) % 1,
        float.Atan2Pi(MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z), -direction.Y));

    private static Vector3 Direction(int column, int row) =>
        DirectionAt(new Vector2((float)column / Columns, (float)row / Rows));

    /// <summary>A cell at a pole has one triangle, since its other would have no area.</summary>
    private static List<int> Triangles()
    {
        var triangles = new List<int>(6 * Columns * Rows);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var (low, high) = (row * (Columns + 1) + column, (row + 1) * (Columns + 1) + column);
                if (row < Rows - 1)
                    triangles.AddRange(low, high, high + 1);
                if (row > 0)
                    triangles.AddRange(low, high + 1, low + 1);
            }
        }

        return triangles;
    }

    private Vector3 Surface(Vector3 direction)
    {
        var (x, y, z) = (direction.X, direction.Y, direction.Z);
        var ring = 1 - y * y;
        var body = MathF.Pow(Power(x) + Power(y / Stretch) + Power(z), -1 / Squareness);
        var ribs = RibDepth * ring * MathF.Cos(Ribs * (MathF.Atan2(x, z) + Twist * y));
        var lumps = Lumps
            * (MathF.Sin(3.1f * x + 1) * MathF.Sin(2.7f * y + 2) + MathF.Sin(3.4f * z) * MathF.Cos(2.3f * x - y));
        return direction * body * (1 - Taper * y * ring - Waist * ring * ring * ring + ribs + lumps);

        float Power(float value) => MathF.Pow(MathF.Abs(value), Squareness);
    }

    /// <summary>
    /// From the shape and not from the triangles, so that normals agree across the seam and at the poles.
    /// </summary>
    private Vector3 Normal(Vector3 direction)
    {
        var frame = Quaternion.Between(Vector3.Forward, direction);
        return Vector3.Normalize(Vector3.Cross(Slope(frame.Apply(Vector3.Right)), Slope(frame.Apply(Vector3.Up))));

        Vector3 Slope(Vector3 along) =>
            Surface((direction + along * NormalStep).Normalised) - Surface((direction - along * NormalStep).Normalised);
    }
}

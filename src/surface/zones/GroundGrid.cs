/// <summary>
/// The ground of a planet at any place of the flat map, as its uv sphere's triangles lay it: a grid of cells, each
/// cut along the diagonal from its lower left corner to its upper right one.
/// </summary>
internal static class GroundGrid
{
    /// <summary>A surface point on the planet's own triangles; null when its mesh is not a whole grid.</summary>
    public static Point? At(Planet.PlanetObject planet, Vector2 flat)
    {
        var mesh = planet.planetMesh;
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;

        // The first row is the bottom pole, one vertex to a column and one more for the seam's copy.
        var columns = 0;
        while (columns < uvs.Length && uvs[columns].Y == 0)
            columns++;
        columns--;
        var rows = columns > 0 ? uvs.Length / (columns + 1) - 1 : 0;
        if (rows < 1 || (columns + 1) * (rows + 1) != uvs.Length || normals.Length != vertices.Length)
            return null;

        var uv = Vector2.Clamp(flat / Point.WorldSize, Vector2.Zero, Vector2.One);
        var (x, y) = (uv.X * columns, uv.Y * rows);
        var (column, row) = (Math.Min((int)x, columns - 1), Math.Min((int)y, rows - 1));
        var (across, up) = (x - column, y - row);
        var low = row * (columns + 1) + column;
        var high = low + columns + 1;
        var (side, sideWeight, weight) = up >= across ? (high, up - across, across) : (low + 1, across - up, up);

        var position = vertices[low] * (1 - sideWeight - weight) + vertices[side] * sideWeight
            + vertices[high + 1] * weight;
        var normal = normals[low] * (1 - sideWeight - weight) + normals[side] * sideWeight + normals[high + 1] * weight;
        return new Point(position * planet.planetSize, normal.Normalised, uv, triangleIndex: -1);
    }
}

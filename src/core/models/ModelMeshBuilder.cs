/// <summary>Gathers coloured solids into one mesh.</summary>
internal sealed class ModelMeshBuilder
{
    /// <summary>Twice the area below which a triangle is dropped, as where rows meet at a pole or a crease.</summary>
    private const float NoArea = 1e-7f;

    private readonly Dictionary<(SolidVertex Vertex, Colour Colour), int> _indices = [];
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Colour> _colours = [];
    private readonly List<int> _triangles = [];

    public void Add(ModelPart part, Matrix4x4 pose, Colour colour)
    {
        var rows = Placed(Solids.Surface(part), pose);
        for (var row = 1; row < rows.Length; row++)
        {
            // Each cell between two rows becomes two triangles that share the diagonal from
            // above[i - 1] to below[i] and run the same way round. Two rows of 5 vertices give at
            // most 8 triangles, and both rows need the same length.
            var (above, below) = (rows[row - 1], rows[row]);
            for (var i = 1; i < above.Length; i++)
            {
                AddTriangle(above[i - 1], below[i - 1], below[i], colour, part.Faceted);
                AddTriangle(above[i - 1], below[i], above[i], colour, part.Faceted);
            }
        }
    }

    public Mesh ToMesh(string name) => new()
    {
        Name = name,
        Vertices = [.. _positions],
        Normals = [.. _normals],
        Colours = [.. _colours],
        Triangles = [.. _triangles],
    };

    private static SolidVertex[][] Placed(SolidVertex[][] rows, Matrix4x4 pose)
    {
        // Normals need the inverse transpose to stay upright on an unevenly scaled surface: with x
        // doubled, a normal along (1, 1, 0) has to turn to (0.5, 1, 0), where the pose itself
        // would give (2, 1, 0).
        Matrix4x4.Invert(pose, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        SolidVertex Place(SolidVertex vertex) => new(
            Vector3.Transform(vertex.Position, pose), Vector3.TransformNormal(vertex.Normal, forNormals).Normalised);

        // A mirror image would be inside out unless its rows ran the other way round.
        var isMirrored = pose.GetDeterminant() < 0;
        return [.. rows.Select(row => (isMirrored ? row.Reverse() : row).Select(Place).ToArray())];
    }

    private void AddTriangle(SolidVertex a, SolidVertex b, SolidVertex c, Colour colour, bool faceted)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.Length() < NoArea)
            return;

        // A faceted corner takes the normal of its own face, so faces that point different ways
        // share no vertex and the edge between them stays sharp.
        foreach (var corner in (ReadOnlySpan<SolidVertex>)[a, b, c])
            _triangles.Add(IndexOf(faceted ? corner with { Normal = Vector3.Normalize(facing) } : corner, colour));
    }

    private int IndexOf(SolidVertex vertex, Colour colour)
    {
        // The count before adding is the index that the new vertex gets, so the three lists must
        // grow together. A corner already known in this colour reuses its index.
        if (_indices.TryAdd((vertex, colour), _positions.Count))
        {
            _positions.Add(vertex.Position);
            _normals.Add(vertex.Normal);
            _colours.Add(colour);
        }

        return _indices[(vertex, colour)];
    }
}

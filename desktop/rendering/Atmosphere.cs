namespace Terraloop.Desktop.Rendering;

/// <summary>
/// The glow around planets: a thin band that stands on each one's outline as the camera sees it, so it follows any
/// shape and shades no pixel that the planet covers.
/// </summary>
internal sealed class Atmosphere
{
    /// <summary>As a share of the planet's radius.</summary>
    public const float Height = 0.16f;

    /// <summary>The band starts this far into the ground, since the mesh's outline is not quite the smooth one.</summary>
    private const float Footing = 0.01f;

    private const float LockedStrength = 0.55f;

    private readonly MeshSketch _sketch = new();
    private readonly Look _look = new(new Material(nameof(Atmosphere)));
    private readonly Mesh _bands = new();
    private float[] _facing = [];

    public static Colour ColourOf(Look planet) => planet.Colour("_AtmosphereColor", Colour.Hex(0x8FB0FF));

    public void AddTo(List<DrawItem> items, List<DrawItem> planets, Vector3 eye)
    {
        foreach (var planet in planets)
            TraceOutline(planet, eye);
        if (_sketch.MoveInto(_bands).Triangles.Length > 0)
            items.Add(new DrawItem(Techniques.Atmosphere, _bands, _look, Matrix4x4.Identity));
    }

    /// <summary>The outline crosses each triangle that has corners facing the eye and corners facing away.</summary>
    private void TraceOutline(in DrawItem planet, Vector3 eye)
    {
        if (!Matrix4x4.Invert(planet.ToWorld, out var toLocal))
            return;

        MeasureFacing(planet.Mesh, Vector3.Transform(eye, toLocal));
        var colour = ColourOf(planet.Look);
        colour = colour.WithAlpha(colour.A * float.Lerp(1, LockedStrength, planet.Look.Number("_Locked")));
        var triangles = planet.Mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (seesA, seesB, seesC) = (_facing[a] > 0, _facing[b] > 0, _facing[c] > 0);
            if (seesA == seesB && seesB == seesC)
                continue;

            var (odd, second, third) = seesB == seesC ? (a, b, c) : seesA == seesC ? (b, c, a) : (c, a, b);
            var (from, to) = (Post(planet, odd, second), Post(planet, odd, third));
            _sketch.Add(new Vertex(from.Foot, default, Vector2.Zero, colour));
            _sketch.Add(new Vertex(from.Head, default, Vector2.One, colour));
            _sketch.Add(new Vertex(to.Head, default, Vector2.One, colour));
            _sketch.Add(new Vertex(to.Foot, default, Vector2.Zero, colour));
        }
    }

    private void MeasureFacing(Mesh mesh, Vector3 eye)
    {
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        if (_facing.Length < vertices.Length)
            _facing = new float[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            _facing[i] = Vector3.Dot(normals[i], eye - vertices[i]);
    }

    /// <summary>The band's upright where the outline crosses an edge, in the world.</summary>
    private (Vector3 Foot, Vector3 Head) Post(in DrawItem planet, int a, int b)
    {
        var mesh = planet.Mesh;
        var share = _facing[a] / (_facing[a] - _facing[b]);
        var ground = Vector3.Lerp(mesh.Vertices[a], mesh.Vertices[b], share);
        var up = Vector3.Lerp(mesh.Normals[a], mesh.Normals[b], share).Normalised * ground.Length();
        return (
            Vector3.Transform(ground - up * Footing, planet.ToWorld),
            Vector3.Transform(ground + up * Height, planet.ToWorld));
    }
}

namespace Terraloop.Desktop.Rendering;

/// <summary>
/// The glow around planets: a band that stands on each one's horizon, so it follows any shape and shades almost no
/// pixel that the planet covers.
/// </summary>
internal sealed class Atmosphere
{
    /// <summary>As a share of the planet's radius.</summary>
    public const float Height = 0.18f;

    /// <summary>The band starts this far behind the ground, which is more ragged than the horizon.</summary>
    private const float Footing = 0.02f;

    private const float LockedStrength = 0.7f;

    private readonly Horizon _horizon = new();
    private readonly MeshSketch _sketch = new();
    private readonly Look _look = new(new Material(nameof(Atmosphere)));
    private readonly Mesh _bands = new();

    public static Colour ColourOf(Look planet) => planet.Colour("_AtmosphereColor", Colour.Hex(0x8FB0FF));

    public void AddTo(List<DrawItem> items, List<DrawItem> planets, Vector3 eye)
    {
        foreach (var planet in planets)
            SketchBand(planet, eye);
        if (_sketch.MoveInto(_bands).Triangles.Length > 0)
            items.Add(new DrawItem(Techniques.Atmosphere, _bands, _look, Matrix4x4.Identity));
    }

    private void SketchBand(DrawItem planet, Vector3 eye)
    {
        if (!Matrix4x4.Invert(planet.ToWorld, out var toLocal))
            return;

        _horizon.Trace(planet.Mesh, Vector3.Transform(eye, toLocal));
        var colour = ColourOf(planet.Look);
        colour = colour.WithAlpha(colour.A * float.Lerp(1, LockedStrength, planet.Look.Number("_Locked")));
        for (var spoke = 0; spoke < Horizon.Spokes; spoke++)
        {
            var (from, to) = (_horizon[spoke], _horizon[spoke + 1]);
            Corner(from, -Footing);
            Corner(from, Height);
            Corner(to, Height);
            Corner(to, -Footing);
        }

        void Corner(Vector3 ground, float height) => _sketch.Add(new Vertex(
            Vector3.Transform(ground * (1 + height), planet.ToWorld), default, new(0, height / Height), colour));
    }
}

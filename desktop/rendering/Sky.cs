/*
 * Supplies the backdrop as two draw items, a gradient and a field of stars. The constructor builds
 * the star mesh once, while AddTo rebuilds the gradient at each call from the current lighting
 * colours. Both go through the same sketch, which each move leaves empty for the next.
 */
namespace Terraloop.Desktop.Rendering;

/// <summary>A gradient that stays with the screen, and stars that stay with the world.</summary>
internal sealed class Sky
{
    private const int StarCount = 2600;

    private readonly MeshSketch _sketch = new();
    private readonly Look _look = new(new Material(nameof(Sky)));
    private readonly Mesh _gradient = new();
    private readonly Mesh _stars = new();

    public Sky()
    {
        var rng = new Rng(seed: 1);
        for (var i = 0; i < StarCount; i++)
        {
            var direction = rng.Direction();
            // Cubing favours faint stars: a value of 0.5 becomes 0.125, which gives an alpha of
            // about 0.38.
            var brilliance = MathF.Pow(rng.Value(), 3);
            var colour = Colour.Lerp(Colour.Hex(0xC4D2FF), Colour.Hex(0xFFF1DC), rng.Value())
                .WithAlpha(float.Lerp(0.3f, 0.95f, brilliance));
            // All four corners share one direction, and only the corner in the UV tells them
            // apart.
            foreach (var corner in MeshSketch.Corners)
                _sketch.Add(new Vertex(direction, new Vector3(brilliance), corner, colour));
        }

        _sketch.MoveInto(_stars);
    }

    public void AddTo(List<DrawItem> items, Quaternion cameraRotation)
    {
        foreach (var corner in MeshSketch.Corners)
            _sketch.Add(new Vertex(default, default, corner, corner.Y > 0 ? Lighting.SkyTop : Lighting.SkyBottom));

        // The inverse of the camera's rotation turns the stars against it; its position plays no
        // part, so they never draw nearer.
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(cameraRotation));
        items.Add(new DrawItem(Techniques.Sky, _sketch.MoveInto(_gradient), _look, Matrix4x4.Identity));
        items.Add(new DrawItem(Techniques.Stars, _stars, _look, toView));
    }
}

/*
 * Gathers the particles of emitters on layers that a camera sees into one draw item. AddTo has
 * Sketch append four corners for each particle, then moves the sketch into the mesh. The next call
 * rewrites that mesh, so one camera's items must be drawn before the next camera's are gathered.
 */
namespace Terraloop.Desktop.Rendering;

/// <summary>Every particle that a camera sees, as one mesh of quads that face it.</summary>
internal sealed class ParticleBatch
{
    private readonly MeshSketch _sketch = new();
    private readonly Look _look = new(new Material(nameof(ParticleBatch)));
    private readonly Mesh _quads = new();

    public void AddTo(List<DrawItem> items, Camera camera)
    {
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        for (var i = 0; i < ParticleEmitter.Active.Count; i++)
        {
            var emitter = ParticleEmitter.Active[i];
            if (!camera.Sees.Contains(emitter.Object.Layer))
                continue;

            foreach (ref readonly var particle in emitter.Particles)
                Sketch(particle, emitter.Shape, right, up);
        }

        if (_sketch.MoveInto(_quads).Triangles.Length > 0)
            items.Add(new DrawItem(Techniques.Particles, _quads, _look, Matrix4x4.Identity));
    }

    private void Sketch(in Particle particle, ParticleShape shape, Vector3 right, Vector3 up)
    {
        // Corners lie at 1 and -1, so a size of 3 scales them to 1.5 and gives a quad 3 wide.
        var turn = Matrix3x2.CreateRotation(particle.Angle) * (particle.Size / 2);
        foreach (var corner in MeshSketch.Corners)
        {
            var offset = Vector2.TransformNormal(corner, turn);
            var position = particle.Position + right * offset.X + up * offset.Y;
            // The normal carries the shape's number, not a direction.
            _sketch.Add(new Vertex(position, new Vector3((int)shape), corner, particle.Colour));
        }
    }
}

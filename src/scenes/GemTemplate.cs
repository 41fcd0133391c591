/// <summary>Makes a fever gem: a cut stone in a cloud of sparkles.</summary>
public static class GemTemplate
{
    /// <summary>Reaches down to the ground, where the characters' triggers are, with room to spare around it.</summary>
    private const float Reach = FeverBonus.HoverHeight + 0.25f;

    private const int Facets = 6;

    private static readonly Colour Stone = Colour.Hex(0xFF3DA6), Glint = Colour.Hex(0xFFD23F);

    /// <summary>Radius and height of each ring of corners, from the tip below to the middle of the flat top.</summary>
    private static readonly Vector2[] Profile = [new(0, -0.9f), new(0.85f, 0.2f), new(0.5f, 0.6f), new(0, 0.6f)];

    public static Layer Layer => Layer.Default;

    public static SceneObject Create(string name)
    {
        var gem = new SceneObject(name) { Tag = Tags.FeverBonus, Layer = Layer };
        var model = new SceneObject("Model", gem);

        // The camera looks down on it, so it leans to show its outline.
        var stone = new SceneObject("Stone", model) { Transform = { LocalRotation = Quaternion.Euler(55, 0, 0) } };
        var material = new Material(Shaders.Standard) { Colour = Stone, Colours = { ["_EmissionColor"] = Stone * 0.25f } };
        stone.Add(new MeshRenderer { Mesh = Cut(), Material = material });

        gem.Add(new ParticleEmitter
        {
            Shape = ParticleShape.Sparkle,
            StartColour = Glint,
            Rate = 10,
            Loops = true,
            PlaysOnEnable = true,
            Size = (0.4f, 0.7f),
            Radius = 1,
        });
        gem.Add(new SphereCollider(Reach));
        gem.Add(new FeverBonus { model = model.Transform });
        return gem;
    }

    /// <summary>Every triangle has corners of its own, so that each facet catches the light apart.</summary>
    private static Mesh Cut()
    {
        List<Vector3> vertices = [], normals = [];
        for (var ring = 1; ring < Profile.Length; ring++)
        {
            for (var facet = 0; facet < Facets; facet++)
            {
                AddFace(Corner(ring - 1, facet), Corner(ring - 1, facet + 1), Corner(ring, facet + 1));
                AddFace(Corner(ring - 1, facet), Corner(ring, facet + 1), Corner(ring, facet));
            }
        }

        return new Mesh
        {
            Name = "Gem",
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Triangles = Enumerable.Range(0, vertices.Count).ToArray(),
        };

        void AddFace(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalised;
            if (normal == Vector3.Zero)
                return;

            vertices.AddRange(a, b, c);
            normals.AddRange(normal, normal, normal);
        }
    }

    private static Vector3 Corner(int ring, int facet) =>
        Quaternion.Euler(0, 360f * facet / Facets, 0).Apply(new Vector3(0, Profile[ring].Y, Profile[ring].X));
}

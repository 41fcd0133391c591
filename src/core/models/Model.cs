/// <summary>A figure of coloured solids, from assets/models. It is one mesh, built once per palette.</summary>
public sealed class Model
{
    private const float Gloss = 0.35f;

    private readonly Dictionary<Palette, Mesh> _meshes = [];
    private readonly Material _material = new(Shaders.Standard) { Floats = { ["_Gloss"] = Gloss } };
    private readonly ModelPart _root;

    /// <exception cref="ContentException">A part has a value that it cannot be built with.</exception>
    public Model(string name, ModelPart root)
    {
        root.Check(FileOf(name), "$");
        (Name, _root) = (name, root);
    }

    private Model() => (Name, _root) = ("Empty", new ModelPart());

    public static Model Empty { get; } = new();

    public string Name { get; }

    internal IEnumerable<(ModelPart Part, Matrix4x4 Pose)> Solids => _root.Solids(Matrix4x4.Identity);

    public static string FileOf(string name) => $"models/{name}.json";

    /// <exception cref="ContentException">The model's file is missing or wrong.</exception>
    public static Model Load(string name) => new(name, Assets.Load<ModelPart>(FileOf(name)));

    /// <summary>The mesh is shared: it is not to be changed or destroyed.</summary>
    public Mesh MeshIn(Palette palette)
    {
        if (_meshes.TryGetValue(palette, out var built))
            return built;

        var builder = new ModelMeshBuilder();
        foreach (var (part, pose) in Solids)
            builder.Add(part, pose, palette.Resolve(part.Paint));
        return _meshes[palette] = builder.ToMesh(Name);
    }

    /// <summary>Makes an object with a <see cref="MeshRenderer"/>, whose material all copies share.</summary>
    public SceneObject Create(Palette? palette = null, SceneObject? parent = null)
    {
        var copy = new SceneObject(Name, parent);
        copy.Add(new MeshRenderer { Mesh = MeshIn(palette ?? Palette.Plain), Material = _material });
        return copy;
    }
}

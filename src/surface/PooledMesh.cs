/// <summary>Lends a renderer a mesh from the pool, and gives it back when their object ends.</summary>
public sealed class PooledMesh(MeshRenderer renderer) : Component
{
    public MeshRenderer Renderer => renderer;

    public Mesh Mesh => renderer.Mesh ?? throw new InvalidOperationException($"\"{Object}\" has given its mesh back.");

    /// <summary>Adds a renderer that shows an empty mesh.</summary>
    public static PooledMesh AddTo(SceneObject holder, Material? material) =>
        holder.Add(new PooledMesh(holder.Add(new MeshRenderer { Material = material })));

    /// <summary>Takes over another pooled mesh, or none, and gives back the one shown so far.</summary>
    public void Replace(Mesh? mesh)
    {
        CustomPool.Instance.ReleaseMesh(renderer.Mesh);
        renderer.Mesh = mesh;
    }

    protected override void OnCreate() => renderer.Mesh = CustomPool.Instance.GetMesh();

    protected override void OnDestroy() => Replace(null);
}

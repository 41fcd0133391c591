/// <summary>Shows a mesh flattened to its uv layout.</summary>
public sealed class DebugModel : Behaviour
{
    public Mesh? mesh;

    protected override void OnFirstFrame()
    {
        if (mesh is null)
            return;

        // Each uv becomes one vertex at z = 0, in the same order, so the mesh's own triangle
        // indices still fit the flattened copy.
        var vertices = Array.ConvertAll(mesh.Uvs.ToArray(), uv => new Vector3(uv, 0));
        foreach (var vertex in vertices)
            Log.Info($"new mesh {vertex}");

        // The copy gets its own object, and the source mesh is left unchanged.
        new SceneObject("Model").Add(new MeshRenderer
        {
            Mesh = new Mesh { Vertices = vertices, Uvs = mesh.Uvs, Triangles = mesh.Triangles },
            Material = new Material(Shaders.Standard),
        });
    }
}

/*
 * Writes a version as the coordinates of 200 vertices in one mesh of the world's data and saves
 * that, then reads it back from the X of the stored vertices through IVersionStore.Agreed.
 */
namespace Terraloop.Bench;

/// <summary>A world's progress file, with the version in every vertex of its land.</summary>
internal sealed class ProgressStore : IVersionStore
{
    private const string World = "bench";
    private const int Vertices = 200;

    public IEnumerable<(string Kind, int Version)> Read() =>
    [
        ("progress", IVersionStore.Agreed(
            PlanetsData.GetData(World).meshData.SelectMany(mesh => mesh.vertices).Select(vertex => (int)vertex.X),
            Vertices)),
    ];

    public void Write(int version)
    {
        // Version 7 gives vertices of (7, 7, 7), so X alone is enough to read it back.
        var vertices = Enumerable.Repeat(new Vector3(version), Vertices).ToArray();
        PlanetsData.GetData(World).meshData = [new MeshData { vertices = vertices, normals = vertices }];
        PlanetsData.Save(World);
    }
}

using System.Runtime.InteropServices;

namespace Terraloop.Desktop.Rendering;

/// <summary>
/// Lays a mesh out for upload, leaving out the vertices that no triangle uses: a zone's top may list every point of
/// its planet and use a handful.
/// </summary>
internal sealed class MeshPacker
{
    private const int Unused = -1;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<int> _places = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Pack(Mesh mesh)
    {
        _vertices.Clear();
        _indices.Clear();
        CollectionsMarshal.SetCount(_places, mesh.Vertices.Length);
        var places = CollectionsMarshal.AsSpan(_places);
        places.Fill(Unused);

        var positions = mesh.Vertices;
        var normals = mesh.Normals;
        var uvs = mesh.Uvs;
        var colours = mesh.Colours;
        foreach (var index in mesh.Triangles)
        {
            if (places[index] == Unused)
            {
                places[index] = _vertices.Count;
                _vertices.Add(new Vertex(
                    positions[index],
                    normals.IsEmpty ? Vector3.Up : normals[index],
                    uvs.IsEmpty ? default : uvs[index],
                    colours.IsEmpty ? Colour.White : colours[index]));
            }

            _indices.Add(places[index]);
        }
    }
}

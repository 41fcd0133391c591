using System.Runtime.InteropServices;

public sealed partial class DigController
{
    private sealed partial class Dig
    {
        /// <summary>A strip of quads in a pooled mesh, shown by an object of its own.</summary>
        private sealed class MeshComp(PooledMesh shown)
        {
            private const int VerticesPerQuad = 6;

            private readonly List<Vector3> _vertices = [];
            private readonly List<Vector3> _normals = [];
            private readonly List<int> _triangles = [];

            /// <summary>Corners go clockwise, the older two first.</summary>
            public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
            {
                GenerateTriangle(a, b, d, normal);
                GenerateTriangle(b, c, d, normal);
            }

            public void ApplyMesh()
            {
                shown.Mesh.Vertices = CollectionsMarshal.AsSpan(_vertices);
                shown.Mesh.Normals = CollectionsMarshal.AsSpan(_normals);
                shown.Mesh.Triangles = CollectionsMarshal.AsSpan(_triangles);
            }

            /// <summary>Drops the quads, all but the first, that end ahead of a place.</summary>
            /// <returns>The newer two corners of the last quad that is left.</returns>
            public (Vector3 C, Vector3 D) TrimBackTo(Vector3 end, Vector3 forward)
            {
                var count = _vertices.Count;
                while (count > VerticesPerQuad && Vector3.Dot(_vertices[count - 1] - end, forward) > 0)
                    count -= VerticesPerQuad;

                CollectionsMarshal.SetCount(_vertices, count);
                CollectionsMarshal.SetCount(_normals, count);
                CollectionsMarshal.SetCount(_triangles, count);
                return (_vertices[^2], _vertices[^1]);
            }

            public void Destroy() => shown.Object.Destroy();

            private void GenerateTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
            {
                var first = _vertices.Count;
                _vertices.AddRange(a, b, c);
                _normals.AddRange(normal, normal, normal);
                _triangles.AddRange(first, first + 1, first + 2);
            }
        }
    }
}

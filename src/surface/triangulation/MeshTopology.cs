namespace Tessaloom.GeometryAlgorithms;

/// <summary>How indices are read. The engine draws only triangles.</summary>
public enum MeshTopology
{
    Triangles,
}

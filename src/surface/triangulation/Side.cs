namespace Tessaloom.GeometryAlgorithms;

/// <summary>Which way the triangles of a geometry face. The front faces away from the planet.</summary>
public enum Side
{
    Front,
    Back,
    Double,
}

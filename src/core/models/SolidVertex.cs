/// <summary>
/// Pairs a point of a solid's surface with its unit normal.
/// </summary>
internal readonly record struct SolidVertex(Vector3 Position, Vector3 Normal);

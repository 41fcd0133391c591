// PENDING(surface): delete this file
namespace Tessaloom.GeometryAlgorithms;

/// <summary>
/// Its only method has an empty body, like that of HullAPI.
/// </summary>
public sealed class TriangulationAPI { public void ActivateCallbacks() { } }
public sealed class HullAPI { public void ActivateCallbacks() { } }

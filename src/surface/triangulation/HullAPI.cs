namespace Tessaloom.GeometryAlgorithms;

/// <summary>A service without work of its own. Pumping it makes a second pass over the shared results.</summary>
public sealed class HullAPI : ThreadingAPI;

namespace Enlo;

/// <summary>The area within a closed path, which may be concave and may touch or cross itself.</summary>
public sealed class PolygonCollider() : PathCollider(isClosed: true);

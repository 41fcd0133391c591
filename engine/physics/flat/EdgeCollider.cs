namespace Enlo;

/// <summary>An open line without an inside.</summary>
public sealed class EdgeCollider() : PathCollider(isClosed: false);

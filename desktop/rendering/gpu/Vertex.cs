namespace Terraloop.Desktop.Rendering;

/// <summary>The one layout of every vertex buffer, so that a driver compiles each shader only once.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);

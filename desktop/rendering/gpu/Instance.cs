namespace Terraloop.Desktop.Rendering;

/// <summary>What may differ between the copies of a mesh that one call draws.</summary>
internal readonly record struct Instance(Matrix4x4 ToWorld, Colour Colour);

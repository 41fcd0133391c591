using System.Runtime.CompilerServices;

namespace Terraloop.Desktop.Rendering;

/// <summary>One mesh to draw in this frame.</summary>
internal readonly record struct DrawItem(Technique Technique, Mesh Mesh, Look Look, Matrix4x4 ToWorld)
{
    public bool ReceivesShadows { get; init; }

    public bool CastsShadows { get; init; }

    public Ball Extent { get; init; }

    public Instance Instance => new(ToWorld, Look.MainColour);

    /// <summary>Orders by queue, and within one keeps together what can be drawn in one call.</summary>
    public long SortKey =>
        (long)(Look.Material.RenderQueue ?? Technique.Queue) << 40
        | (RuntimeHelpers.GetHashCode(Mesh) & 0xFFFFFL) << 20
        | (RuntimeHelpers.GetHashCode(Look.Material) & 0xFFFFFL);

    public bool BatchesWith(in DrawItem other) =>
        Mesh == other.Mesh
        && Look.Material == other.Look.Material
        && ReferenceEquals(Technique, other.Technique)
        && ReceivesShadows == other.ReceivesShadows
        && Look.IsPlain
        && other.Look.IsPlain;
}

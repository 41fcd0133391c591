namespace Enlo;

/// <summary>Shows a mesh with a material at its object's pose. Without either, it shows nothing.</summary>
public sealed class MeshRenderer : Drawn<MeshRenderer>
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Values for this renderer alone, which win over its material's.</summary>
    public MaterialProperties? Overrides { get; set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>In the world.</summary>
    public Bounds Bounds => Mesh?.Bounds.Transformed(Transform.ToWorld) ?? Bounds.Empty;
}

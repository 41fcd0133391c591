/// <summary>
/// A character's open trail as a ribbon of box cross-section, cut into short segments that others can run into. Each
/// character keeps a switched-off one as a template, and draws every trail with a <see cref="Copy"/> of it. Its object
/// must have a renderer with the ribbon's material.
/// </summary>
public sealed partial class Trail3D : Behaviour
{
    public bool generateColliders = true;
    public bool generateUVs = true;

    /// <summary>With <see cref="offsetZ"/>, where the base line lies along the target's up and forward axes.</summary>
    public float offsetY = -0.5f;

    public float offsetZ = -0.5f;

    /// <summary>The ribbon starts this far behind its target, so that it comes out of the zone's wall.</summary>
    public float startForward = 1;

    /// <summary>Texture u to a unit of distance.</summary>
    public float tileUVX = 1;

    public float shapeSizeSide = 1;

    /// <summary>The height above the base line.</summary>
    public float shapeSizeUp = 1;

    /// <summary>The depth below the base line.</summary>
    public float shapeAddSizeDown = 1;

    /// <summary>Seconds of drawing to a segment.</summary>
    public float shapeCutTime = 0.05f;

    /// <summary>Its normal shades the top of the ribbon.</summary>
    public required CharacterMovements CharacterMovements;

    public Character? Owner;

    private PooledMesh Body => field ??= Object.Add(new PooledMesh(Object.Require<MeshRenderer>()));

    /// <summary>The caps at the two ends.</summary>
    private PooledMesh Inner => field ??= PooledMesh.AddTo(new SceneObject("Inner", Object), Body.Renderer.Material);

    /// <summary>An empty, switched-off ribbon at the world's origin, with this one's settings and looks.</summary>
    public Trail3D Copy()
    {
        var holder = new SceneObject(Object.Name) { Layer = Object.Layer, Active = false };
        holder.Add(new MeshRenderer { Material = Body.Renderer.Material, CastsShadows = Body.Renderer.CastsShadows });
        var copy = holder.Add(new Trail3D
        {
            generateColliders = generateColliders,
            generateUVs = generateUVs,
            offsetY = offsetY,
            offsetZ = offsetZ,
            startForward = startForward,
            tileUVX = tileUVX,
            shapeSizeSide = shapeSizeSide,
            shapeSizeUp = shapeSizeUp,
            shapeAddSizeDown = shapeAddSizeDown,
            shapeCutTime = shapeCutTime,
            CharacterMovements = CharacterMovements,
            Owner = Owner,
            FireTemplate = FireTemplate,
        });
        if (Inner.Renderer.Material != Body.Renderer.Material)
            copy.Inner.Renderer.Material = Inner.Renderer.Material;
        return copy;
    }

    public void SetMaterials(Material body, Material inner) =>
        (Body.Renderer.Material, Inner.Renderer.Material) = (body, inner);

    public void SetColor(Colour color) => Body.Renderer.Material?.Colour = color;

    /// <summary>Removes all that was drawn. It does not make the ribbon new: each is drawn once.</summary>
    public void Clear()
    {
        shapes.ForEach(static shape => shape.DeleteShape());
        shapes.Clear();
        Body.Mesh.Clear();
        Inner.Mesh.Clear();
    }

    /// <summary>Colouring and cutting change the material, so each ribbon has its own, shared with its caps.</summary>
    protected override void OnCreate()
    {
        var material = Body.Renderer.Material?.Copy();
        (Body.Renderer.Material, Inner.Renderer.Material) = (material, material);
    }

    protected override void OnDestroy() => shapes.Clear();
}

internal static class ZoneMaterials
{
    /// <summary>How far a zone has risen, from 0 to 1.</summary>
    public const string Growth = "_lerp";

    /// <summary>The height from which a zone rises.</summary>
    public const float StartHeight = 0.2f;

    private const float TopGloss = 0.469703f;
    private const float MinimapShadow = -0.2f;

    /// <summary>Left undrawn where a trench's mask has written the owner's stencil value.</summary>
    public static Material Top(Colour colour, int ownerId)
    {
        var material = Rising(colour, GameManager.Constants.ZoneDisplacement);
        material.Floats["_Stencil"] = ownerId + 1;
        material.Floats["_StencilComp"] = Shaders.StencilNotEqual;
        material.Floats["_Metallic"] = 0;
        material.Floats["_Gloss"] = TopGloss;
        return material;
    }

    public static Material Wall(Colour colour) => Rising(colour, GameManager.Constants.ZoneDisplacement - StartHeight);

    public static Material Minimap(Colour colour) =>
        new(Shaders.MinimapZone) { Colour = colour, Floats = { ["_Shadow"] = MinimapShadow } };

    /// <summary>For a mesh that is shown just as it is.</summary>
    public static Material Still(Colour colour) =>
        new(Shaders.Zone) { Colour = colour, Floats = { ["_hight"] = 0, [Growth] = 1 } };

    private static Material Rising(Colour colour, float height) => new(Shaders.Zone)
    {
        Colour = colour,
        Colours = { ["_ShadowColor"] = ColorUtils.GetShadowColor(colour, GameManager.Constants.ZoneShadow) },
        Floats = { ["_hight"] = height, [Growth] = 0, ["_startHight"] = StartHeight },
    };
}

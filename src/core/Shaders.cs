/// <summary>The shaders that the renderer provides, and the properties that each reads beside "_Color".</summary>
public static class Shaders
{
    /// <summary>
    /// Lit, times the vertex colours; translucent below alpha 1. Reads "_EmissionColor" and "_Gloss".
    /// </summary>
    public const string Standard = "Standard";

    /// <summary>
    /// Pale ground with a faint pattern and a rim of atmosphere. Reads "_PatternColor", "_Pattern" (a
    /// <see cref="PlanetPattern"/>), "_AtmosphereColor" and "_Locked" (1 dims the planet).
    /// </summary>
    public const string Planet = "Planet";

    /// <summary>
    /// A zone's top or wall, which rises from "_startHight" to "_hight" as "_lerp" runs from 0 to 1. A wall's vertex
    /// colours are white at the ground and black at the top. Reads "_ShadowColor", "_Metallic", "_Gloss", "_Stencil"
    /// and "_StencilComp".
    /// </summary>
    public const string Zone = "Zone";

    /// <summary>A zone on the minimap. Reads "_Shadow", which darkens it towards the rim when negative.</summary>
    public const string MinimapZone = "MinimapZone";

    /// <summary>
    /// A trail, hidden where its u lies within "_TileSubstract" of "_StartMask". Reads "_PatternColor" and "_Pattern"
    /// (a <see cref="RibbonPattern"/>).
    /// </summary>
    public const string Ribbon = "Ribbon";

    /// <summary>Draws nothing, but writes "_Stencil" by "_StencilComp" and "_StencilOp": the top of a trench.</summary>
    public const string ZoneMask = "ZoneMask";

    /// <summary>Draws nothing, but hides the zone wall just behind it: the mouth of a trench.</summary>
    public const string SideMask = "SideMask";

    /// <summary>Values of "_StencilComp".</summary>
    public const float StencilNotEqual = 6, StencilAlways = 8;

    /// <summary>A value of "_StencilOp".</summary>
    public const float StencilReplace = 2;
}

/*
 * Holds the table of techniques and picks one for a look and a mesh. For maps a material's shader
 * name to an entry, while the sky, stars, atmosphere and particles are named directly by the code
 * that adds them. Each entry fixes the queue and write state, and its SetUniforms callback copies
 * material values into the shader when a batch is drawn. Entries that share a file and variant can
 * share a compiled program, so each must set every uniform in which they differ.
 */
namespace Terraloop.Desktop.Rendering;

/// <summary>How each of the game's <see cref="Shaders"/>, and each thing that the renderer adds, is drawn.</summary>
internal static class Techniques
{
    /// <summary>A side mask cuts the corners of the wall that it hides, by up to about this much.</summary>
    private const float SideMaskLead = 0.5f;

    public static readonly Technique Standard = new("standard", Queues.Solid)
    {
        CanCastShadows = true,
        SetUniforms = static (program, look) =>
        {
            program.Set("uEmission", look.Colour("_EmissionColor", Colour.Black));
            program.Set("uGloss", look.Number("_Gloss"));
        },
    };

    /// <summary>
    /// The copy keeps Standard's file and uniforms. Static fields are initialised from top to
    /// bottom, so this must stay below Standard.
    /// </summary>
    public static readonly Technique Translucent =
        Standard with { Queue = Queues.Translucent, WritesDepth = false, CanCastShadows = false };

    /// <summary>A program for each pattern, since a software renderer pays for every branch, taken or not.</summary>
    public static readonly Technique[] Planets =
    [
        .. Enum.GetNames<PlanetPattern>().Select(pattern => new Technique("planet", Queues.Planet)
        {
            Variant = pattern.ToUpperInvariant(),
            SetUniforms = static (program, look) =>
            {
                // A planet without a pattern colour gets its main colour at 94%, so the pattern
                // still shows faintly.
                program.Set("uPatternColour", look.Colour("_PatternColor", look.MainColour * 0.94f));
                // The qualifier is needed because the Atmosphere field of this class hides the
                // type of that name.
                program.Set("uAtmosphereColour", Rendering.Atmosphere.ColourOf(look));
                program.Set("uLocked", look.Number("_Locked"));
            },
        }),
    ];

    public static readonly Technique ZoneTop = new("zone-top", Queues.ZoneTop)
    {
        CanCastShadows = true,
        SetUniforms = static (program, look) =>
        {
            // The drop is worked out here for the whole zone, and must agree with the one that
            // ZoneWall sets or the shared edge would split.
            program.Set("uDrop", ZoneGrowth.DropOfTop(look));
            program.Set("uShadowColour", ShadowColourOf(look));
            program.Set("uGloss", look.Number("_Gloss"));
            program.Set("uMetallic", look.Number("_Metallic"));
        },
    };

    public static readonly Technique ZoneWall = new("zone-wall", Queues.ZoneWall)
    {
        SetUniforms = static (program, look) =>
        {
            program.Set("uDrop", ZoneGrowth.DropOfWall(look));
            program.Set("uTuck", ZoneGrowth.TuckOfWall(look));
            program.Set("uShadowColour", ShadowColourOf(look));
        },
    };

    public static readonly Technique MinimapZone = new("minimap-zone", Queues.Solid)
    {
        SetUniforms = static (program, look) => program.Set("uRimLight", look.Number("_Shadow")),
    };

    public static readonly Technique Ribbon = new("ribbon", Queues.Solid)
    {
        Clips = true,
        IsTwoSided = true,
        CanCastShadows = true,
        SetUniforms = static (program, look) =>
        {
            program.Set("uCutAt", look.Number("_StartMask"));
            program.Set("uEaten", look.Number("_TileSubstract"));
            program.Set("uPattern", look.Number("_Pattern"));
            program.Set("uPatternColour", look.Colour("_PatternColor", Colour.White));
        },
    };

    /// <summary>
    /// With neither colour nor depth written, its only mark is on the stencil, through the
    /// operation that the look's numbers ask for.
    /// </summary>
    public static readonly Technique ZoneMask = new("mask", Queues.ZoneMask)
    {
        WritesColour = false,
        WritesDepth = false,
        CanCastShadows = true,
        SetUniforms = static (program, _) => program.Set("uLead", 0),
    };

    /// <summary>
    /// It writes depth without colour, so walls, whose queue comes later, fail the depth test
    /// wherever they lie behind it.
    /// </summary>
    public static readonly Technique SideMask = new("mask", Queues.SideMask)
    {
        WritesColour = false,
        IsTwoSided = true,
        SetUniforms = static (program, _) => program.Set("uLead", SideMaskLead),
    };

    public static readonly Technique Sky = new("sky", Queues.Sky);

    /// <summary>
    /// Writing no depth also turns blending on, which lets a star's alpha fade it into the gradient
    /// drawn before it.
    /// </summary>
    public static readonly Technique Stars = new("stars", Queues.Stars) { WritesDepth = false };

    public static readonly Technique Atmosphere =
        new("atmosphere", Queues.Atmosphere) { WritesDepth = false, IsTwoSided = true };

    public static readonly Technique Particles = new("particles", Queues.Particles) { WritesDepth = false };

    /// <summary>
    /// The pattern number indexes Planets, which follows the enum's names in order of value, so
    /// PlanetPattern must count up from 0 without gaps; a look with no pattern gets the first.
    /// Zones share one shader name and are told apart by their mesh: one without vertex colours is
    /// a top, one with them a wall.
    /// </summary>
    public static Technique For(Look look, Mesh mesh) => look.Material.Shader switch
    {
        Shaders.Standard => look.MainColour.A < 1 ? Translucent : Standard,
        Shaders.Planet => Planets[(int)look.Number("_Pattern")],
        Shaders.Zone => mesh.Colours.IsEmpty ? ZoneTop : ZoneWall,
        Shaders.MinimapZone => MinimapZone,
        Shaders.Ribbon => Ribbon,
        Shaders.ZoneMask => ZoneMask,
        Shaders.SideMask => SideMask,
        var unknown => throw new ArgumentException($"There is no shader \"{unknown}\".", nameof(look)),
    };

    /// <summary>
    /// Without a shadow colour of its own, a zone uses its main colour at 85%.
    /// </summary>
    private static Colour ShadowColourOf(Look look) => look.Colour("_ShadowColor", look.MainColour * 0.85f);
}

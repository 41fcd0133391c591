/// <summary>The colours and markings of a world's ground.</summary>
public sealed record PlanetLook
{
    public Colour Tint { get; init; } = Colour.White;

    public PlanetPattern Pattern { get; init; }

    public Colour PatternTint { get; init; } = Colour.White;

    public Colour Atmosphere { get; init; } = Colour.White;

    /// <param name="locked">Dims the world, as the home screen shows one that cannot be played yet.</param>
    public Material MakeMaterial(bool locked = false) => new(Shaders.Planet)
    {
        Colour = Tint,
        Colours = { ["_PatternColor"] = PatternTint, ["_AtmosphereColor"] = Atmosphere },
        Floats = { ["_Pattern"] = (int)Pattern, ["_Locked"] = locked ? 1 : 0 },
    };
}

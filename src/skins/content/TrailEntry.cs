/// <summary>
/// Makes a ribbon material in the given main colour, handing the pattern's number and colour to the
/// shader.
/// </summary>
internal sealed record TrailEntry(RibbonPattern Pattern, Colour PatternColour)
{
    public Material ToMaterial(Colour main) => new(Shaders.Ribbon)
    {
        Colour = main,
        Colours = { ["_PatternColor"] = PatternColour },
        Floats = { ["_Pattern"] = (int)Pattern },
    };
}

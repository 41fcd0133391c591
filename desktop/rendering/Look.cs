namespace Terraloop.Desktop.Rendering;

/// <summary>A material's values as one renderer sees them, its overrides first.</summary>
internal readonly record struct Look(Material Material, MaterialProperties? Overrides = null)
{
    public Colour MainColour => Colour(MaterialProperties.MainColour, Enlo.Colour.White);

    /// <summary>Nothing but the main colour, which travels with each instance, differs from the material.</summary>
    public bool IsPlain => Overrides is null
        || (Overrides.Floats.Count == 0
            && Overrides.Colours.Count == (Overrides.Colours.ContainsKey(MaterialProperties.MainColour) ? 1 : 0));

    public float Number(string name, float fallback = 0) =>
        Overrides?.Floats.TryGetValue(name, out var value) == true || Material.Floats.TryGetValue(name, out value)
            ? value
            : fallback;

    public Colour Colour(string name, Colour fallback) =>
        Overrides?.Colours.TryGetValue(name, out var value) == true || Material.Colours.TryGetValue(name, out value)
            ? value
            : fallback;
}

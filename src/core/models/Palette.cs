/// <summary>The colours that a model leaves to whoever shows it.</summary>
public readonly record struct Palette(Colour Main, Colour Shadow)
{
    internal const string MainName = "main", ShadowName = "shadow";

    /// <summary>For a model that is tinted through its material, or that has only colours of its own.</summary>
    public static Palette Plain { get; } = new(Colour.White, new Colour(0.7f, 0.7f, 0.7f));

    internal static bool Knows(string paint) => paint is MainName or ShadowName || Colour.TryParse(paint, out _);

    internal Colour Resolve(string paint) =>
        Colour.TryParse(paint, out var own) ? own : paint == ShadowName ? Shadow : Main;
}

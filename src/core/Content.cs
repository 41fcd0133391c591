/// <summary>Everything in assets/ that the game is made of, read and checked once, before the first scene.</summary>
public static class Content
{
    public static Constants Tuning { get; private set; } = new();

    public static IReadOnlyList<Planet> Planets { get; private set; } = [];

    public static IReadOnlyList<AbstractFeature> Features { get; private set; } = [];

    /// <exception cref="ContentException">A file is missing or holds a bad value.</exception>
    public static void Load()
    {
        Tuning = Constants.Load();
        Planets = PlanetCatalogue.Load();
        Features = FeatureCatalogue.Load();
    }
}

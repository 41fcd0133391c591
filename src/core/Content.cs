/// <summary>Everything in assets/ that the game is made of, read and checked once, before the first scene.</summary>
public static class Content
{
    public static Constants Tuning { get; private set; } = new();

    public static SkinCatalogue Skins { get; private set; } = new([], []);

    public static IReadOnlyList<AchievementEntry> Achievements { get; private set; } = [];

    public static IReadOnlyList<Planet> Planets { get; private set; } = [];

    public static BotNames Names { get; private set; } = new("", "");

    public static IReadOnlyList<AbstractFeature> Features { get; private set; } = [];

    /// <summary>White, to be tinted.</summary>
    public static Model Gem { get; private set; } = Model.Empty;

    /// <summary>About one unit across; it faces +z.</summary>
    public static Model Padlock { get; private set; } = Model.Empty;

    /// <exception cref="ContentException">A file is missing or holds a bad value.</exception>
    public static void Load()
    {
        Tuning = Constants.Load();
        Skins = SkinCatalogue.Load();
        Achievements = AchievementEntry.LoadAll(Skins);
        Planets = PlanetCatalogue.Load();
        Skins.AwardShapes(Planets);
        Names = BotNames.Load();
        Features = FeatureCatalogue.Load();
        (Gem, Padlock) = (Model.Load("gem"), Model.Load("padlock"));
    }
}

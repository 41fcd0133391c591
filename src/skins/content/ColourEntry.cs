/// <summary>
/// Turns one colour listing into a Skin that holds recipes, not finished objects. Build checks the
/// scale and loads the character and decoration models straight away, so a wrong name fails while
/// the listing is read. The icon, the character and the decorations are put together only when
/// their delegates run, each dressed in the palette of main and shadow colour. A trail, where one
/// is given, becomes a ribbon material.
/// </summary>
internal sealed record ColourEntry(Colour Main, Colour Zone, Colour Shadow, string Character) : SkinEntry
{
    /// <summary>Models are built with y up; a decoration is planted along its z.</summary>
    private static readonly Quaternion Planted = Quaternion.Euler(90, 0, 0);

    public Colour Interface { get; init; } = Colour.White;

    public int Order { get; init; }

    public float HomeScale { get; init; } = 1;

    /// <summary>Models, picked evenly: one that is named twice is twice as common.</summary>
    public string[] Decorations { get; init; } = [];

    public TrailEntry? Trail { get; init; }

    private Palette Palette => new(Main, Shadow);

    public override Skin Build(string path)
    {
        Require(HomeScale > 0, path, nameof(HomeScale), "is not above 0");
        var body = LoadModel(Character, path, nameof(Character));
        return new Skin
        {
            skinType = Skin.SkinType.Color,
            id = Id,
            unlockMode = Unlock,
            homeScreenScale = HomeScale,
            order = Order,
            LazyIcon = new(() => ModelIcon.Draw(body, Palette)),
            MainColor = Main,
            ZoneColor = Zone,
            ShadowColor = Shadow,
            UIColor = Interface,
            SkinCubeTemplate = () => body.Create(Palette),
            ECSSkinTemplates = [.. Decorations.Select(name => Decoration(LoadModel(name, path, nameof(Decorations))))],
            CustomTrailMaterial = Trail?.ToMaterial(Main),
        };
    }

    private static Model LoadModel(string name, string path, string field)
    {
        // Checked before the load so that a misspelt name is reported with its place in the
        // listing, such as $.Colours[2].Decorations.
        Require(Assets.Exists(Model.FileOf(name)), path, field, $"there is no model \"{name}\"");
        return Model.Load(name);
    }

    /// <summary>
    /// The turn goes on the model inside the holder, so code that sets the returned holder's
    /// rotation leaves it in place.
    /// </summary>
    private Func<SceneObject> Decoration(Model model) => () =>
    {
        var decoration = new SceneObject("Decoration");
        model.Create(Palette, decoration).Transform.LocalRotation = Planted;
        return decoration;
    };
}

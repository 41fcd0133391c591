/// <summary>All skins, as assets/skins.json lists them.</summary>
public sealed record SkinCatalogue(IReadOnlyList<Skin> Colours, IReadOnlyList<Skin> Shapes)
{
    public const string File = "skins.json";

    /// <exception cref="ContentException">A skin, or a file that it names, is missing or wrong.</exception>
    public static SkinCatalogue Load()
    {
        var listing = Assets.Load<Listing>(File);
        var colours = Build(listing.Colours, nameof(Colours));
        ContentException.ThrowUnless(colours.Count >= 2, File, $"$.{nameof(Colours)}", "leaves none for the rivals");
        return new SkinCatalogue(colours, Build(listing.Shapes, nameof(Shapes)));
    }

    /// <summary>Gives each planet the start shape that it names as its reward.</summary>
    /// <exception cref="ContentException">A planet names no start shape.</exception>
    public void AwardShapes(IEnumerable<Planet> planets)
    {
        foreach (var (index, planet) in planets.Index())
        {
            planet.UnlockSkin = Shapes.FirstOrDefault(shape => shape.id == planet.UnlockSkinId)
                ?? throw new ContentException(PlanetCatalogue.File, $"$[{index}].UnlockSkin", "names no start shape");
        }
    }

    private static List<Skin> Build(IEnumerable<SkinEntry?> entries, string list)
    {
        var skins = new List<Skin>();
        foreach (var entry in entries)
        {
            var path = $"$.{list}[{skins.Count}]";
            ContentException.ThrowUnless(entry is not null, File, path, "is empty");
            var hasOwnId = entry.Id.Length > 0 && skins.TrueForAll(skin => skin.id != entry.Id);
            ContentException.ThrowUnless(hasOwnId, File, $"{path}.{nameof(entry.Id)}", "is empty or taken");
            skins.Add(entry.Build(path));
        }

        ContentException.ThrowUnless(skins.Exists(skin => skin.IsFree), File, $"$.{list}", "holds nothing free");
        return skins;
    }

    private sealed record Listing(ColourEntry[] Colours, ShapeEntry[] Shapes);
}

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

    public Skin? FindShape(string id) => Shapes.FirstOrDefault(shape => shape.id == id);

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

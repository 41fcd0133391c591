/// <summary>One skin as assets/skins.json gives it.</summary>
internal abstract record SkinEntry
{
    public required string Id { get; init; }

    public Skin.SkinUnlockMode Unlock { get; init; }

    /// <param name="path">Where the entry stands in the file.</param>
    /// <exception cref="ContentException">The entry, or a file that it names, is wrong.</exception>
    public abstract Skin Build(string path);

    protected static void Require(bool holds, string path, string field, string problem) =>
        ContentException.ThrowUnless(holds, SkinCatalogue.File, $"{path}.{field}", problem);
}

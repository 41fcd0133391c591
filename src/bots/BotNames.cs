/// <summary>The rivals' display names, from assets/names.json.</summary>
public sealed record BotNames(string LIST_NAME, string LIST_NAME_CHINESE)
{
    public const string File = "names.json";

    public static BotNames Load()
    {
        var names = Assets.Load<BotNames>(File);
        // Both lists are checked at load, whatever the language, so that a bad one fails here and
        // not when a rival is named.
        RequireNoBlank(names.LIST_NAME, nameof(LIST_NAME));
        RequireNoBlank(names.LIST_NAME_CHINESE, nameof(LIST_NAME_CHINESE));
        return names;
    }

    public static string GetRandomName()
    {
        var isChinese = Localisation.CurrentLanguage == Localisation.Chinese;
        return Rng.Shared.Pick((isChinese ? Content.Names.LIST_NAME_CHINESE : Content.Names.LIST_NAME).Split(','));
    }

    /// <summary>
    /// Rejects "Ann,,Bob" and a trailing comma; an empty list fails too, because Split turns it
    /// into one empty name.
    /// </summary>
    private static void RequireNoBlank(string list, string field) =>
        ContentException.ThrowUnless(!list.Split(',').Any(string.IsNullOrWhiteSpace), File, field, "has an empty name");
}

namespace Enlo;

/// <summary>Texts by key in the current language. Each file in assets/texts maps keys to a text per language.</summary>
public static class Localisation
{
    public const string English = "English";
    public const string Chinese = "Chinese";
    public const string Japanese = "Japanese";

    private const string LanguageSetting = "Language";

    private static readonly Dictionary<string, Dictionary<string, string>> Texts = [];

    public static IReadOnlyList<string> Languages { get; } = [English, Chinese, Japanese];

    /// <summary>One of <see cref="Languages"/>; kept between runs.</summary>
    public static string CurrentLanguage
    {
        get;
        set
        {
            field = Languages.Contains(value) ? value : English;
            Settings.SetText(LanguageSetting, field);
        }
    } = English;

    public static bool Has(string key) => Texts.ContainsKey(key);

    /// <summary>The key's text, or the key itself when it has none.</summary>
    public static string Translate(string key) => Texts.TryGetValue(key, out var texts) ? texts[CurrentLanguage] : key;

    internal static void Load()
    {
        Texts.Clear();
        foreach (var file in Assets.List("texts"))
        {
            foreach (var (key, texts) in Assets.Load<Dictionary<string, Dictionary<string, string>>>(file))
            {
                var missing = Languages.FirstOrDefault(each => string.IsNullOrEmpty(texts?.GetValueOrDefault(each)));
                ContentException.ThrowUnless(missing is null, file, key, $"has no {missing} text");
                ContentException.ThrowUnless(Texts.TryAdd(key, texts), file, key, "is also given in another file");
            }
        }

        CurrentLanguage = Settings.GetText(LanguageSetting);
    }
}

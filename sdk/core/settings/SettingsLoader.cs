namespace Korvel.Brannic.Core;

/// <summary>Finds settings objects: among those that are loaded already, or else in assets/services.</summary>
public static class SettingsLoader
{
    private const string Suffix = "Asset";

    private static readonly List<object> Preloaded = [];

    public static string GetAssetName(Type type) =>
        type.Name.EndsWith(Suffix, StringComparison.Ordinal) ? type.Name[..^Suffix.Length] : type.Name;

    /// <summary>Offers an object that is found ahead of any file, for the rest of the run.</summary>
    public static void Preload(object settings) => Preloaded.Add(settings);

    internal static T? Find<T>()
        where T : class => Preloaded.OfType<T>().FirstOrDefault()
        ?? (Assets.Exists(FileOf(typeof(T))) ? Assets.Load<T>(FileOf(typeof(T))) : null);

    internal static bool Has(Type type) => Preloaded.Any(type.IsInstanceOfType) || Assets.Exists(FileOf(type));

    internal static void Reset() => Preloaded.Clear();

    private static string FileOf(Type type) => $"services/{GetAssetName(type)}.json";
}

using System.Text.Json;

namespace Enlo;

/// <summary>
/// Whole numbers and texts by key, kept between runs. They reach the disk on <see cref="Save"/>, on loss of focus, on
/// a scene load and on quit. Main thread only.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The keys whose unusable value has been reported since the file was read.</summary>
    private static readonly HashSet<string> Reported = [];

    /// <summary>
    /// Whole numbers and texts. A value of another kind is kept as it was read, and written back, until it is replaced;
    /// it is reported when it is asked for.
    /// </summary>
    private static Dictionary<string, object> _values = [];
    private static bool _unsaved;
    private static bool _copiedAside;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A number that was stored as a text counts as that number.</summary>
    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        int number => number,
        string text when StoredValue.TryReadNumber(text, out int number) => number,
        var other => Unusable(key, other, "a whole number", fallback),
    };

    public static string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        var other => Unusable(key, other, "a text", fallback),
    };

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Delete(string key) => _unsaved |= _values.Remove(key);

    /// <summary>Writes what has changed. After a failure, which is logged, the next call tries again.</summary>
    /// <returns>Whether everything is on the disk.</returns>
    public static bool Save()
    {
        if (_unsaved)
            _unsaved = !SafeFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(_values, Json.Options));
        return !_unsaved;
    }

    internal static void Load()
    {
        (_copiedAside, _unsaved) = (false, false);
        Reported.Clear();
        _values = SafeFile.Read(FilePath, Parse) ?? [];
    }

    /// <summary>
    /// Says which value cannot be used, after a copy of the file is set aside: the caller may soon write over the
    /// value, and the file with it.
    /// </summary>
    private static T Unusable<T>(string key, object value, string wanted, T fallback)
    {
        if (!Reported.Add(key))
            return fallback;

        var problem = $"\"{key}\" is {StoredValue.Describe(value)}, not {wanted}";
        if (_copiedAside)
            Log.Error($"{FilePath}: {problem}.");
        else
            _copiedAside = SafeFile.CopyAside(FilePath, problem);
        return fallback;
    }

    private static void Set(string key, object value)
    {
        _unsaved |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private static Dictionary<string, object>? Parse(byte[] content) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(content, Json.Options)
            ?.ToDictionary(entry => entry.Key, entry => ParseValue(entry.Value));

    private static object ParseValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String => value.Deserialize<string>(Json.Options)!,
        _ => value.Clone(),
    };
}

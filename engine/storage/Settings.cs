using System.Text.Json;

namespace Enlo;

/// <summary>
/// Whole numbers and texts by key, kept between runs. They reach the disk on <see cref="Save"/>, on loss of focus, on
/// a scene load and on quit. Main thread only.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static Dictionary<string, object> _values = [];
    private static bool _unsaved;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetText(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) as string ?? fallback;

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
        _values = SafeFile.Read(FilePath, Parse) ?? [];
        _unsaved = false;
    }

    private static void Set(string key, object value)
    {
        _unsaved |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    private static Dictionary<string, object>? Parse(byte[] content) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(content, Json.Options)
            ?.ToDictionary(entry => entry.Key, entry => ParseValue(entry.Key, entry.Value));

    private static object ParseValue(string key, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String => value.Deserialize<string>(Json.Options)!,
        _ => throw new InvalidDataException($"\"{key}\" is neither a whole number nor a text."),
    };
}

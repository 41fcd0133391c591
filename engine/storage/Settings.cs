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
    public static int GetInt(string key, int fallback = 0) => GetInt(key, fallback, _ => true, "a whole number");

    /// <param name="isUsable">Tells a stored number that the caller can use; any other is reported as unusable.</param>
    /// <param name="wanted">What the caller can use, as a log line names it.</param>
    public static int GetInt(string key, int fallback, Func<int, bool> isUsable, string wanted) =>
        _values.GetValueOrDefault(key) switch
        {
            null => fallback,
            int number when isUsable(number) => number,
            string text when StoredValue.TryReadNumber(text, out int number) && isUsable(number) => number,
            var other => Unusable(key, other, wanted, fallback),
        };

    public static string GetText(string key, string fallback = "") => GetText(key, fallback, _ => true, "a text");

    /// <param name="isUsable">Tells a stored text that the caller can use; any other is reported as unusable.</param>
    /// <param name="wanted">What the caller can use, as a log line names it.</param>
    public static string GetText(string key, string fallback, Func<string, bool> isUsable, string wanted) =>
        _values.GetValueOrDefault(key) switch
        {
            null => fallback,
            string text when isUsable(text) => text,
            var other => Unusable(key, other, wanted, fallback),
        };

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetText(string key, string value) => Set(key, value);

    public static void Delete(string key) => _unsaved |= _values.Remove(key);

    /// <summary>Writes what has changed. After a failure, which is logged, the next call tries again.</summary>
    /// <returns>Whether everything is on the disk.</returns>
    public static bool Save()
    {
        if (_unsaved && Serialize() is { } content)
            _unsaved = !SafeFile.Replace(FilePath, content);
        return !_unsaved;
    }

    internal static void Load()
    {
        (_copiedAside, _unsaved) = (false, false);
        Reported.Clear();
        var stored = SafeFile.Read(FilePath, Parse);
        _values = stored?.Values ?? [];
        foreach (var (key, problem) in stored?.Problems ?? [])
            Report(key, problem);

        // What was left out is in the copy, and would otherwise be read again on every start.
        _unsaved = _copiedAside && stored?.Problems.Count > 0;
    }

    /// <summary>
    /// Nothing stored, whatever it holds, may stop the game, so a value that cannot be written is named instead.
    /// </summary>
    private static byte[]? Serialize()
    {
        try
        {
            return JsonSerializer.SerializeToUtf8Bytes(_values, Json.Options);
        }
        catch (Exception failure) when (failure is ArgumentException or JsonException or NotSupportedException)
        {
            Log.Error($"Could not write {FilePath}, which is kept as it was: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Says which value cannot be used, after a copy of the file is set aside: the caller may soon write over the
    /// value, and the file with it.
    /// </summary>
    private static T Unusable<T>(string key, object value, string wanted, T fallback)
    {
        Report(key, Problem(key, value, wanted));
        return fallback;
    }

    private static string Problem(string key, object value, string wanted) =>
        $"\"{key}\" is {StoredValue.Describe(value)}, not {wanted}";

    private static void Report(string key, string problem)
    {
        if (!Reported.Add(key))
            return;

        if (_copiedAside)
            Log.Error($"{FilePath}: {problem}.");
        else
            _copiedAside = SafeFile.CopyAside(FilePath, problem);
    }

    /// <summary>A value of another kind than the new one is copied aside first, even if nothing has read it.</summary>
    private static void Set(string key, object value)
    {
        var old = _values.GetValueOrDefault(key);
        if (old is not null && !IsOfKind(old, value))
            Report(key, Problem(key, old, value is int ? "a whole number" : "a text"));

        _unsaved |= !value.Equals(old);
        _values[key] = value;
    }

    private static bool IsOfKind(object old, object value) => (old, value) switch
    {
        (int, int) or (string, string) => true,
        (string text, int) => StoredValue.TryReadNumber(text, out int _),
        _ => false,
    };

    private static Stored? Parse(byte[] content) => StoredObject.Parse(content) is { } stored
        ? new Stored(stored.Values.ToDictionary(entry => entry.Key, entry => ParseValue(entry.Value)), stored.Problems)
        : null;

    private static object ParseValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String => value.Deserialize<string>(Json.Options)!,
        _ => value.Clone(),
    };

    private sealed record Stored(Dictionary<string, object> Values, List<(string Key, string Problem)> Problems);
}

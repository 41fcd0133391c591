using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text.Json;
using Korvel.Identity.StickyId.Android;
using Values = System.Collections.Immutable.ImmutableSortedDictionary<string, object>;

namespace Terraloop.Desktop;

/// <summary>Texts and whole numbers in one JSON file. For any thread; a reader never waits for the disk.</summary>
internal sealed class FilePreferences : ISharedPreferences
{
    private static readonly Values None = ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    private readonly string _path;
    private readonly SerialQueue _background;
    private readonly Lock _disk = new();

    /// <summary>The keys whose unusable value has been reported.</summary>
    private readonly ConcurrentDictionary<string, bool> _reported = new(StringComparer.Ordinal);

    /// <summary>Texts and whole numbers; a value of another kind is kept as it was read, to be written back.</summary>
    private Values _values;
    private bool _copiedAside;

    public FilePreferences(string path, SerialQueue background)
    {
        (_path, _background) = (path, background);
        var stored = SafeFile.Read(path, Parse, secret: true);
        _values = stored?.Values ?? None;
        foreach (var (key, problem) in stored?.Problems ?? [])
            Report(key, problem);
    }

    public bool IsEmpty => _values.IsEmpty;

    public string GetString(string key, string fallback) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        var other => Unusable(key, other, "a text", fallback),
    };

    public int GetInt(string key, int fallback) => int.CreateSaturating(GetLong(key, fallback));

    /// <summary>A number that was stored as a text counts as that number.</summary>
    public long GetLong(string key, long fallback) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        long number => number,
        string text when StoredValue.TryReadNumber(text, out long number) => number,
        var other => Unusable(key, other, "a whole number", fallback),
    };

    public IPreferencesEditor Edit() => new Editor(this);

    private static Stored? Parse(byte[] content) => StoredObject.Parse(content) is { } stored
        ? new Stored(
            stored.Values.ToImmutableSortedDictionary(
                entry => entry.Key, entry => ParseValue(entry.Value), StringComparer.Ordinal),
            stored.Problems)
        : null;

    private static object ParseValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt64(out var number) => number,
        JsonValueKind.String => value.Deserialize<string>()!,
        _ => value.Clone(),
    };

    /// <summary>
    /// Says which value cannot be used, after a copy of the file is set aside: the caller may soon write over the
    /// value, and the file with it.
    /// </summary>
    private T Unusable<T>(string key, object value, string wanted, T fallback)
    {
        Report(key, $"\"{key}\" is {StoredValue.Describe(value)}, not {wanted}");
        return fallback;
    }

    private void Report(string key, string problem)
    {
        if (!_reported.TryAdd(key, true))
            return;

        lock (_disk)
        {
            if (_copiedAside)
                Log.Error($"{_path}: {problem}.");
            else
                _copiedAside = SafeFile.CopyAside(_path, problem, secret: true);
        }
    }

    /// <summary>A change that could not be written is not kept, or it would later be taken for stored.</summary>
    private bool Commit(Func<Values, Values> change)
    {
        lock (_disk)
        {
            if (Serialize(change(_values)) is not { } content || !SafeFile.Replace(_path, content, secret: true))
                return false;

            ImmutableInterlocked.Update(ref _values, change);
            return true;
        }
    }

    private byte[]? Serialize(Values values)
    {
        try
        {
            return JsonSerializer.SerializeToUtf8Bytes(values, Json.Options);
        }
        catch (Exception failure) when (failure is ArgumentException or JsonException or NotSupportedException)
        {
            Log.Error($"Could not write {_path}, which is kept as it was: {failure.Message}");
            return null;
        }
    }

    private void Apply(Func<Values, Values> change)
    {
        ImmutableInterlocked.Update(ref _values, change);
        _background.Post(() => Commit(values => values));
    }

    private sealed class Editor(FilePreferences preferences) : IPreferencesEditor
    {
        /// <summary>Null stands for a removal.</summary>
        private readonly Dictionary<string, object?> _changes = [];

        public IPreferencesEditor PutString(string key, string value) => Change(key, value);

        public IPreferencesEditor PutInt(string key, int value) => PutLong(key, value);

        public IPreferencesEditor PutLong(string key, long value) => Change(key, value);

        public IPreferencesEditor Remove(string key) => Change(key, null);

        public bool Commit() => preferences.Commit(WithChanges);

        public void Apply() => preferences.Apply(WithChanges);

        private Editor Change(string key, object? value)
        {
            _changes[key] = value;
            return this;
        }

        private Values WithChanges(Values values)
        {
            foreach (var (key, value) in _changes)
                values = value is null ? values.Remove(key) : values.SetItem(key, value);
            return values;
        }
    }

    private sealed record Stored(Values Values, List<(string Key, string Problem)> Problems);
}

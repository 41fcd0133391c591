using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Text.Json;
using Korvel.Identity.StickyId.Android;
using Values = System.Collections.Immutable.ImmutableSortedDictionary<string, object>;

namespace Terraloop.Desktop;

/// <summary>Texts and whole numbers in one JSON file. For any thread; a reader never waits for the disk.</summary>
internal sealed class FilePreferences(string path, SerialQueue background) : ISharedPreferences
{
    private static readonly Values None = ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    private readonly Lock _disk = new();

    /// <summary>The keys whose unusable value has been reported.</summary>
    private readonly ConcurrentDictionary<string, bool> _reported = new(StringComparer.Ordinal);

    /// <summary>Texts and whole numbers; a value of another kind is kept as it was read, to be written back.</summary>
    private Values _values = SafeFile.Read(path, Parse, secret: true) ?? None;
    private bool _copiedAside;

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

    private static Values? Parse(byte[] content) => JsonSerializer
        .Deserialize<Dictionary<string, JsonElement>>(content, Json.Options)
        ?.ToImmutableSortedDictionary(entry => entry.Key, entry => ParseValue(entry.Value), StringComparer.Ordinal);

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
        if (!_reported.TryAdd(key, true))
            return fallback;

        var problem = $"\"{key}\" is {StoredValue.Describe(value)}, not {wanted}";
        lock (_disk)
        {
            if (_copiedAside)
                Log.Error($"{path}: {problem}.");
            else
                _copiedAside = SafeFile.CopyAside(path, problem, secret: true);
        }

        return fallback;
    }

    /// <summary>A change that could not be written is not kept, or it would later be taken for stored.</summary>
    private bool Commit(Func<Values, Values> change)
    {
        lock (_disk)
        {
            var content = JsonSerializer.SerializeToUtf8Bytes(change(_values), Json.Options);
            if (!SafeFile.Replace(path, content, secret: true))
                return false;

            ImmutableInterlocked.Update(ref _values, change);
            return true;
        }
    }

    private void Apply(Func<Values, Values> change)
    {
        ImmutableInterlocked.Update(ref _values, change);
        background.Post(() => Commit(values => values));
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
}

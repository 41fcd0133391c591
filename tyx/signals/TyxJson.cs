using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvel.TYX.Internal;

/// <summary>The forms in which signals are stored and handed to the plugin.</summary>
internal static class TyxJson
{
    private static readonly JsonSerializerOptions Compact = new(Json.Options)
    {
        Converters = { new FloatingPointConverter<double>(), new FloatingPointConverter<float>() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write(object value) => JsonSerializer.Serialize(value, Compact);

    public static string WriteIndented(object value) => JsonSerializer.Serialize(value, Indented);

    /// <exception cref="JsonException">The text does not fit the record.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>Writes 0.0 and not 0, since the plugin tells a number's type by its look.</summary>
    private sealed class FloatingPointConverter<T> : JsonConverter<T>
        where T : IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateChecked(reader.GetDouble()) is var number && T.IsFinite(number)
                ? number
                : throw new JsonException("The number is too large.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            var text = value.ToString(null, CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }
}

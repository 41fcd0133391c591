using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvel.Analytics;

/// <summary>
/// Escapes only what JSON demands. The gateway signs the same bytes, and even the library's most relaxed encoder
/// escapes more than that: emoji and wide spaces, for instance.
/// </summary>
internal sealed class PlainTextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        var text = new StringBuilder("\"", value.Length + 2);
        foreach (var unit in value)
            _ = Escape(unit) is { } escaped ? text.Append(escaped) : text.Append(unit);
        writer.WriteRawValue(Encoding.UTF8.GetBytes(text.Append('"').ToString()), skipInputValidation: true);
    }

    private static string? Escape(char unit) => unit switch
    {
        '"' or '\\' => $"\\{unit}",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' => $"\\u{(int)unit:x4}",
        _ => null,
    };
}

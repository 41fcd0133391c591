/*
 * Reads a colour from its JSON text through Colour.TryParse, turning a refusal into a
 * JsonException that ends the whole read; writing a colour throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Enlo;

internal sealed class ColourConverter : JsonConverter<Colour>
{
    public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Colour.TryParse(reader.GetString(), out var colour)
            ? colour
            : throw new JsonException("A colour is written as \"#RRGGBB\" or \"#RRGGBBAA\".");

    public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Colours are content, which is only read.");
}

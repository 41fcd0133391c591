/*
 * Reads a curve from a JSON array of number pairs, which become its keys in the order they stand;
 * writing a curve throws.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Enlo;

internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var keys = new List<Vector2>();
        foreach (var pair in JsonSerializer.Deserialize<float[][]>(ref reader, options) ?? [])
        {
            // The list pattern also refuses a null pair. Equal inputs fail too: [[0,1],[0,2]]
            // throws at its second pair, since 0 <= 0.
            if (pair is not [var input, var output] || (keys.Count > 0 && input <= keys[^1].X))
                throw new JsonException("A curve is a list of [input, output] pairs with rising inputs.");

            keys.Add(new Vector2(input, output));
        }

        return new Curve([.. keys]);
    }

    public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Curves are content, which is only read.");
}

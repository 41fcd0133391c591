using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Enlo;

/// <summary>Reads and writes a vector of floats as an object with the members x, y and z.</summary>
internal sealed class VectorConverter<T>(int dimensions) : JsonConverter<T>
    where T : unmanaged
{
    private static ReadOnlySpan<byte> Axes => "xyz"u8;

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A vector is written as an object with a number for each axis.");

        T vector = default;
        var components = MemoryMarshal.Cast<T, float>(new Span<T>(ref vector));
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var axis = reader.ValueSpan is [var letter] ? Axes[..dimensions].IndexOf(letter) : -1;
            reader.Read();
            if (axis < 0 || !reader.TryGetSingle(out components[axis]) || !float.IsFinite(components[axis]))
                throw new JsonException($"A vector here has {dimensions} axes, each with a finite number.");
        }

        return vector;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var components = MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value));
        writer.WriteStartObject();
        for (var axis = 0; axis < dimensions; axis++)
            writer.WriteNumber(Axes.Slice(axis, 1), components[axis]);
        writer.WriteEndObject();
    }
}

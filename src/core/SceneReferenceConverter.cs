using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>A reference to a scene object means nothing outside its run, so it is stored as null.</summary>
internal sealed class SceneReferenceConverter<T> : JsonConverter<T?>
    where T : Component
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, T? value, JsonSerializerOptions options) => writer.WriteNullValue();
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Enlo;

/// <summary>
/// How plain records are written as JSON: public fields and properties under their own names, vectors as
/// <c>{"x":1,"y":2}</c>, colours as "#RRGGBB", curves as lists of <c>[input, output]</c>, enumerations by name.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new VectorConverter<Vector2>(2),
            new VectorConverter<Vector3>(3),
            new ColourConverter(),
            new CurveConverter(),
            new JsonStringEnumConverter(allowIntegerValues: false),
        },
    };

    /// <summary>
    /// For reading stored records: a field that appears twice is refused, since taking either of its values would
    /// lose the other without a word.
    /// </summary>
    public static JsonSerializerOptions Stored { get; } = new(Options) { AllowDuplicateProperties = false };
}

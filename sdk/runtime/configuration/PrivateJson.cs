using System.Text.Json;

namespace Korvel.Brannic.Configuration;

/// <summary>Parses files that may hold secrets, which the parser's own messages would quote into the log.</summary>
internal static class PrivateJson
{
    /// <summary>People write these files by hand.</summary>
    public static JsonSerializerOptions Options { get; } = new(Json.Stored)
    {
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
    };

    /// <exception cref="InvalidDataException">The content does not fit; the message names the place alone.</exception>
    public static T? Parse<T>(byte[] content)
    {
        try
        {
            using var stream = new MemoryStream(content);
            return JsonSerializer.Deserialize<T>(stream, Options);
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"Line {failure.LineNumber + 1} is not as expected, at {failure.Path}.");
        }
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Enlo;

/// <summary>The read-only files that ship with the game, by their path below the asset folder.</summary>
public static class Assets
{
    /// <summary>A member that the record does not know is most likely a slip of the pen, so it is refused.</summary>
    private static readonly JsonSerializerOptions Strict = new(Json.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
    };

    internal static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string file) => Path.Combine(Folder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The files directly in a folder, in ordinal order.</summary>
    public static IEnumerable<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? Directory.GetFiles(PathOf(folder))
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal)
        : [];

    /// <exception cref="ContentException">The file cannot be read.</exception>
    public static string ReadText(string file) => Read(file, File.ReadAllText);

    /// <exception cref="ContentException">The file cannot be read, or does not fit the record.</exception>
    public static T Load<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Read(file, File.ReadAllBytes), Strict)
                ?? throw new ContentException(file, "$", "is empty");
        }
        catch (JsonException failure)
        {
            throw new ContentException(file, failure.Path ?? "$", failure.Message);
        }
    }

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            throw new ContentException(file, "$", failure.Message);
        }
    }
}

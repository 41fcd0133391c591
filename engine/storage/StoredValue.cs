using System.Globalization;
using System.Text.Json;

namespace Enlo;

/// <summary>
/// How the stores of plain values read a value that was stored in another form than the one asked for.
/// </summary>
public static class StoredValue
{
    /// <summary>
    /// The longest value, in its stored form, that a store of plain values keeps: far beyond any that the game
    /// stores, and far below the texts that the JSON writer refuses to write back.
    /// </summary>
    public const int LongestValueBytes = 1 << 20;

    private const int LongestQuote = 40;

    /// <summary>Reads a whole number written as a text, as a hand or an older version may have stored it.</summary>
    public static bool TryReadNumber<T>(string text, out T number)
        where T : IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number!);

    /// <summary>The value as a log line quotes it.</summary>
    public static string Describe(object value)
    {
        var written = value switch
        {
            string text => JsonSerializer.Serialize(text, Json.Options),
            JsonElement element => element.GetRawText(),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
        return written.Length > LongestQuote ? $"{written[..LongestQuote]}..." : written;
    }
}

/*
 * Converts a dictionary of texts into one of typed values, keeping the keys.
 */
using System.Globalization;

namespace Korvel.TYX.ContextSDK;

public static class TyxContextSdkUtils
{
    /// <summary>For a platform that delivers its signals as texts.</summary>
    public static Dictionary<string, object> ConvertToTypedValues(IReadOnlyDictionary<string, string> texts) =>
        texts.ToDictionary(entry => entry.Key, entry => Typed(entry.Value));

    /// <summary>
    /// The order of the attempts decides the type: "true" becomes a bool, "12" an int, "1.5" a
    /// float, and "abc" stays text. A whole number too large for an int, such as "3000000000",
    /// falls through to float.
    /// </summary>
    private static object Typed(string text)
    {
        if (bool.TryParse(text, out var flag))
            return flag;
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : text;
    }
}

using System.Globalization;
using System.Text.Json;

namespace Korvel.TYX.Internal;

/// <summary>Reads an event's members by their text, since the plugin may quote a number or a flag.</summary>
internal static class TyxSdkUtils
{
    public static string GetText(this Dictionary<string, JsonElement> props, string key, string fallback = "") =>
        props.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString() : fallback;

    public static bool GetBool(this Dictionary<string, JsonElement> props, string key, bool fallback) =>
        bool.TryParse(props.GetText(key), out var flag) ? flag : fallback;

    /// <summary>Only a finite number counts: any other would spoil the stored sums for good.</summary>
    public static T GetNumber<T>(this Dictionary<string, JsonElement> props, string key, T fallback)
        where T : struct, INumberBase<T> =>
        T.TryParse(props.GetText(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var number)
        && T.IsFinite(number)
            ? number
            : fallback;
}

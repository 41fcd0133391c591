using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Korvel.Analytics;

/// <summary>Turns maps from text to value, of any dictionary type, into the JSON of events.</summary>
public static partial class AnalyticsUtil
{
    private const string Tag = "Analytics - Util";
    private const string ContextKeyPattern = "^[a-z_][a-z_0-9]*$";

    private static readonly JsonSerializerOptions Serializer = new(Json.Options)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new PlainTextConverter() },
    };

    [GeneratedRegex(ContextKeyPattern)]
    private static partial Regex ContextKey { get; }

    /// <summary>One line, in the map's order and without nulls, followed by the data and the context.</summary>
    public static string ConvertDictionaryToJson(
        IDictionary values,
        string? dataJson = null,
        string? contextVariablesJson = null)
    {
        var line = WithoutNulls(values);
        if (dataJson is not null)
            line["data"] = JsonElement.Parse(dataJson);
        if (contextVariablesJson is not null)
            line["context"] = JsonElement.Parse(contextVariablesJson);
        return Serialise(line);
    }

    public static string ConvertDictionaryToContextVarJson(IDictionary variables) =>
        Serialise(ToContextVariables(variables));

    internal static string Serialise(IReadOnlyDictionary<string, object?> map) =>
        JsonSerializer.Serialize(map, Serializer);

    public static string FormatTime(DateTimeOffset moment) =>
        moment.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    internal static OrderedDictionary<string, object?> WithoutNulls(IDictionary map)
    {
        var copy = new OrderedDictionary<string, object?>();
        foreach (DictionaryEntry entry in map)
        {
            if (entry.Value is { } value)
                copy[$"{entry.Key}"] = value is IDictionary nested ? WithoutNulls(nested) : value;
        }

        return copy;
    }

    /// <summary>Gives the keys the form that the gateway takes, and reports what does not belong.</summary>
    internal static OrderedDictionary<string, object?> ToContextVariables(IDictionary variables)
    {
        var context = new OrderedDictionary<string, object?>();
        foreach (DictionaryEntry entry in variables)
        {
            var key = $"{entry.Key}".ToLowerInvariant().Replace(' ', '_');
            if (!ContextKey.IsMatch(key))
            {
                Report($"Context Property name '{key}' on KorvelAnalytics event is invalid. "
                    + $"Property name must match pattern \"{ContextKeyPattern}\"");
            }
            else if (entry.Value is { } value)
            {
                ReportUnlessPlain(value);
                context[key] = value;
            }
        }

        return context;
    }

    private static void ReportUnlessPlain(object value)
    {
        if (value is not (string or decimal) && value.GetType() is { IsPrimitive: false } type)
            Report($"Context Property value on KorvelAnalytics event must not be an object of type {type.Name}");
    }

    private static void Report(string problem) => AnalyticsLogger.LogAndReport(Tag, new ArgumentException(problem));
}

using static Korvel.Analytics.OruEventName;

namespace Korvel.Analytics;

/// <summary>An event of the legacy path: its base fields, with its data and context as JSON texts.</summary>
public sealed partial class OruEvent
{
    public const string EVENT_TYPE_IMPRESSION = "impression";
    public const string EVENT_TYPE_APP = "app";
    public const string EVENT_TYPE_CUSTOM = "custom";

    private static readonly Dictionary<string, OruEventName> BuiltIn =
        Enum.GetValues<OruEventName>().ToDictionary(name => name.ToString());

    private readonly OrderedDictionary<string, object?> _values;
    private readonly string _name;
    private readonly string? _jsonData;
    private readonly string? _contextVariablesData;

    private OruEvent(OrderedDictionary<string, object?> values, string name, string? data, string? context) =>
        (_values, _name, _jsonData, _contextVariablesData) = (values, name, data, context);

    public static IReadOnlyList<OruEventName> ImpressionEvents { get; } =
    [
        fs_shown, fs_click, fs_watched, fs_trigger, fs_failed, rv_shown, rv_click, rv_watched, rv_trigger, rv_failed,
        banner_shown, banner_click, thumbnail_click, thumbnail_shown, ad_flagged, ad_blocked, ad_revenue, ad_loaded,
        attribution_changed, audio_ad_shown, audio_ad_clicked, audio_ad_trigger, audio_ad_closed, audio_ad_watched,
        audio_ad_failed, attribution_changed, ao_trigger, ao_shown, ao_clicked, ao_watched, ao_failed, fs_ad_review,
        rv_ad_review,
    ];

    /// <summary>Builds an event and passes it to <paramref name="complete"/> before returning.</summary>
    public static void Create(
        string name,
        OruEventBasicParameters parameters,
        string? dataJson,
        string? contextVariablesJson,
        string? type,
        Action<OruEvent> complete,
        string? eventId,
        OruSessionInfo sessionInfo)
    {
        var values = BaseFields(name, type, eventId, sessionInfo, parameters);
        complete(new OruEvent(values, name, dataJson, contextVariablesJson));
    }

    public static string GetType(string name) => !BuiltIn.TryGetValue(name, out var builtIn)
        ? EVENT_TYPE_CUSTOM
        : ImpressionEvents.Contains(builtIn) ? EVENT_TYPE_IMPRESSION : EVENT_TYPE_APP;

    public string GetName() => _name;

    public string? GetId() => _values.GetValueOrDefault("id") as string;

    public string ToJson() => AnalyticsUtil.ConvertDictionaryToJson(_values, _jsonData, _contextVariablesData);

    public override string ToString() => string.Join(", ", _values.Select(field => $"{field.Key}={field.Value}"));
}

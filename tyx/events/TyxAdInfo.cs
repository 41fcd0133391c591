/*
 * Holds the fields of one advert event, read from its JSON members by From and passed unchanged to
 * subscribers.
 */
using System.Text.Json;
using Korvel.TYX.Internal;

namespace Korvel.TYX;

/// <param name="Name">The name of the event that brought it.</param>
public sealed record TyxAdInfo(string Name, string Id, string AdFormat, double Revenue, string CreativeId)
{
    public override string ToString() => FormattableString.Invariant(
        $"[TyxAdInfo: name={Name}, id={Id}, adFormat={AdFormat}, revenue={Revenue}, creativeId={CreativeId}]");

    /// <summary>
    /// A member that is absent or null becomes "", and a revenue that is absent, unreadable or not
    /// finite becomes 0.0.
    /// </summary>
    internal static TyxAdInfo From(Dictionary<string, JsonElement> props) => new(
        props.GetText("name"),
        props.GetText("id"),
        props.GetText("adFormat"),
        props.GetNumber("revenue", 0.0),
        props.GetText("creativeId"));
}

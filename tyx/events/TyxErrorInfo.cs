/*
 * Holds a failed load's code and message; ForwardEvent builds one before it knows the event's
 * kind, so -1 and "" mean that no error was sent.
 */
using System.Text.Json;
using Korvel.TYX.Internal;

namespace Korvel.TYX;

public sealed record TyxErrorInfo(int Code, string Message)
{
    public override string ToString() => FormattableString.Invariant($"[ErrorInfo code: {Code}, message: {Message}]");

    internal static TyxErrorInfo From(Dictionary<string, JsonElement> props) =>
        new(props.GetNumber("errorCode", -1), props.GetText("errorMessage"));
}

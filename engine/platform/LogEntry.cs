/*
 * Pairs a message with its kind, and prints as "Warning: text".
 */
namespace Enlo;

public sealed record LogEntry(LogKind Kind, string Message)
{
    public override string ToString() => $"{Kind}: {Message}";
}

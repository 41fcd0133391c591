/*
 * Tells log lines apart; each writing method of Log uses its own.
 */
namespace Enlo;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

namespace Korvel.Brannic.Core;

public enum LogVerbosity
{
    Debug,
    Info,
    Warning,
    Error,
}

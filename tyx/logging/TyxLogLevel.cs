namespace Korvel.TYX;

/// <summary>Each level lets through those before it.</summary>
public enum TyxLogLevel
{
    None,
    Error,
    Warning,
    Debug,
}

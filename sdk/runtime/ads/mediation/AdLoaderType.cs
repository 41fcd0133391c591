namespace Korvel.Brannic.Internal.Ads;

public enum AdLoaderType
{
    /// <summary>Each failed load doubles the wait for the next, up to a limit.</summary>
    Backoff,

    /// <summary>Every failed load is followed by the same short wait.</summary>
    Steady,
}

namespace Korvel.TYX.Internal;

internal static class TyxSignalStreamConstants
{
    /// <summary>The most adverts in one list of the history.</summary>
    public const int SessionCapacity = 20;

    public const string AppOpened = "app_opened";
    public const string AdLoaded = "ad_loaded";
    public const string AdImpression = "ad_impression";
    public const string AdWatched = "ad_watched";
    public const string GameFinished = "game_finished";
}

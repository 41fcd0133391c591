/*
 * Maps the client's levels to the advert layer's log methods, with Debug going to info. A line
 * with the level None matches no branch and is dropped.
 */
using Korvel.Brannic.Internal.Ads;

namespace Korvel.TYX;

/// <summary>Sends the client's lines to the advert layer's log.</summary>
internal sealed class TyxCustomLogger : ITyxCustomLogger
{
    public void Log(string tag, string message, TyxLogLevel level)
    {
        if (level == TyxLogLevel.Error)
            AdsLogger.Main.ErrorTag(tag, message);
        else if (level == TyxLogLevel.Warning)
            AdsLogger.Main.WarnTag(tag, message);
        else if (level == TyxLogLevel.Debug)
            AdsLogger.Main.InfoTag(tag, message);
    }
}

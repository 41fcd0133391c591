namespace Korvel.TYX.Internal;

/// <summary>In the signals "fs" (full screen) stands for an interstitial and "rv" for a rewarded video.</summary>
internal static class TyxAdFormats
{
    extension(TyxAdFormat format)
    {
        public bool IsKnown => format is TyxAdFormat.Interstitial or TyxAdFormat.RewardedVideo;

        public string Code => format switch
        {
            TyxAdFormat.Interstitial => "fs",
            TyxAdFormat.RewardedVideo => "rv",
            _ => "",
        };

        /// <summary>The one of a pair of fields that belongs to a known format.</summary>
        public ref T Pick<T>(ref T fs, ref T rv) => ref format == TyxAdFormat.Interstitial ? ref fs : ref rv;
    }
}

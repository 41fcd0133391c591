namespace Korvel.TYX.Internal;

/// <summary>What is known of the advert of each format that is showing, or was shown last.</summary>
internal sealed class TyxLastAdsInfo
{
    public string? FsReviewCreativeId, RvReviewCreativeId;
    public string? FsPromotedAppId, RvPromotedAppId;
    public bool IsFsClicked, IsRvClicked;

    /// <summary>An interstitial's close sets it too; the plugin may rely on that.</summary>
    public bool IsRvSkipped;

    /// <summary>The last revenue reported. It is never cleared, so a close without a report adds it again.</summary>
    public double FsCpm, RvCpm;

    public ref string? ReviewCreativeId(TyxAdFormat format) =>
        ref format.Pick(ref FsReviewCreativeId, ref RvReviewCreativeId);

    public ref string? PromotedAppId(TyxAdFormat format) => ref format.Pick(ref FsPromotedAppId, ref RvPromotedAppId);

    public ref bool IsClicked(TyxAdFormat format) => ref format.Pick(ref IsFsClicked, ref IsRvClicked);

    public ref double Cpm(TyxAdFormat format) => ref format.Pick(ref FsCpm, ref RvCpm);
}

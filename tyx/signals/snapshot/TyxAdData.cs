/*
 * Holds one advert of the history, in the form that is stored and, through ToSignals, in the form
 * the plugin reads. An advert may be recorded at load and again at close; TyxAdHistory finds the
 * earlier record by Id and calls MergedWith on it. Null means not known yet, which lets the later
 * record fill the gap.
 */
namespace Korvel.TYX.Internal;

/// <summary>One advert of the history. It is stored with these members, in this order.</summary>
internal sealed record TyxAdData
{
    /// <summary>
    /// The key for merging; ToSignals does not write it.
    /// </summary>
    public string? Id { get; init; }

    public string? Placement { get; init; }

    public string? AdNetwork { get; init; }

    /// <summary>
    /// The revenue as the host gave it, unscaled. With 0.02 at load and 0.03 at close, the merged
    /// record keeps 0.02.
    /// </summary>
    public double? Cpm { get; init; }

    public string? CreativeId { get; init; }

    public string? ReviewCreativeId { get; init; }

    public bool IsShown { get; init; }

    public bool? IsClicked { get; init; }

    /// <summary>Whole seconds.</summary>
    public int? Duration { get; init; }

    public bool? IsSkipped { get; init; }

    public string? Date { get; init; }

    public string? PromotedAppId { get; init; }

    /// <summary>What was known first stands; only the date and whether it was shown follow the later record.</summary>
    public TyxAdData MergedWith(TyxAdData later) => this with
    {
        AdNetwork = AdNetwork ?? later.AdNetwork,
        Cpm = Cpm ?? later.Cpm,
        CreativeId = CreativeId ?? later.CreativeId,
        ReviewCreativeId = ReviewCreativeId ?? later.ReviewCreativeId,
        IsShown = later.IsShown,
        IsClicked = IsClicked ?? later.IsClicked,
        Duration = Duration ?? later.Duration,
        IsSkipped = IsSkipped ?? later.IsSkipped,
        Date = later.Date,
        PromotedAppId = PromotedAppId ?? later.PromotedAppId,
    };

    /// <summary>
    /// Placement is set through the indexer, so its entry exists even when null; Put leaves out
    /// unknown values but writes a false flag as 0.
    /// </summary>
    public SignalMap ToSignals() => new SignalMap { ["placement"] = Placement }
        .Put("crea_id", CreativeId)
        .Put("review_crea_id", ReviewCreativeId)
        .Put("ad_network", AdNetwork)
        .Put("cpm", Cpm)
        .Put("date", Date)
        .Put("duration", Duration)
        .Put("is_shown", IsShown)
        .Put("is_clicked", IsClicked)
        .Put("is_skipped", IsSkipped)
        .Put("promoted_app_id", PromotedAppId);
}

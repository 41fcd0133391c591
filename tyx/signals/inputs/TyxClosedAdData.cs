/*
 * Carries a closed advert's details; a null WasRewarded counts as not rewarded.
 */
namespace Korvel.TYX;

public sealed record TyxClosedAdData(
    string? Id,
    string? AdNetwork = null,
    double? Revenue = null,
    string? CreativeId = null,
    float DurationSeconds = 0,
    bool? WasRewarded = null,
    string? Tag = null);

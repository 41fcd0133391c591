/*
 * Carries one ad's details by value; network, creative_id and impression_id may be null, format
 * and tag may not.
 */
namespace Korvel.TYX.Internal;

internal readonly record struct TyxAdEventData(
    string? network,
    string format,
    string? creative_id,
    double revenue,
    string? impression_id,
    string tag);

/*
 * Pairs a name with the watched-ad payload, whose network and creative_id are non-nullable, unlike
 * TyxAdEventData.
 */
namespace Korvel.TYX.Internal;

internal readonly record struct TyxAdWatchedEvent(string name, TyxAdWatchedData data);

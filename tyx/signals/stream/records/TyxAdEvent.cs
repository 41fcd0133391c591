/*
 * Pairs an event name with its ad payload; equality compares both by value.
 */
namespace Korvel.TYX.Internal;

internal readonly record struct TyxAdEvent(string name, TyxAdEventData data);

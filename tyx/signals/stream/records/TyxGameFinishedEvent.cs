/*
 * Pairs a name with the game result; the nested duration is in seconds.
 */
namespace Korvel.TYX.Internal;

internal readonly record struct TyxGameFinishedEvent(string name, TyxGameFinishedData data);

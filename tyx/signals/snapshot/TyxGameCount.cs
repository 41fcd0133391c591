/*
 * Pairs the games since install with those of this run.
 */
namespace Korvel.TYX.Internal;

internal sealed record TyxGameCount(int TotalSinceInstall, int SessionCount);

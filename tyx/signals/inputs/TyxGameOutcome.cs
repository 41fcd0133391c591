/*
 * Carries one finished game's length in seconds and whether it was won.
 */
namespace Korvel.TYX;

public sealed record TyxGameOutcome(float DurationSeconds, bool Won);

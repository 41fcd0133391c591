/*
 * Carries frame counts, which replace the earlier ones instead of adding to them.
 */
namespace Korvel.TYX;

public sealed record TyxPerfMetrics(int BadFrames, int TerribleFrames);

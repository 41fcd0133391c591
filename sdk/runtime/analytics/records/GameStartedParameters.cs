/*
 * Carries the facts of a game that begins, as plain fields for the caller to fill; left alone,
 * loop is 1 but ordinal is 0.
 */
namespace Korvel.Brannic.Internal.Analytics;

public sealed record GameStartedParameters
{
    public string level = "";
    public int ordinal;
    public int loop = 1;
    public string? levelDefinitionID;
    public Enum? progression;
    public int levelMoves;
    public int additionalMovesGranted;
    public float? numberOfObjectives;
    public Enum? gameMode;
    public string? seed;
    public Dictionary<string, object>? eventContextProperties = [];
}

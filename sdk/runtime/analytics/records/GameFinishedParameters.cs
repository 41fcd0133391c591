/*
 * Carries the outcome of one game as plain fields that the caller fills in. Nullable fields keep
 * "not given" apart from zero: movesLeft can be null or 0, whereas softCurrencyUsed left alone
 * reads as 0.
 */
namespace Korvel.Brannic.Internal.Analytics;

public sealed record GameFinishedParameters
{
    /// <summary>In milliseconds; the analytics manager fills it in from its game timer.</summary>
    public int gameDuration;
    public string level = "";
    public bool status;
    public float score;
    public string levelDefinitionID = "level";
    public Enum? gameEndReason;
    public int? nbStars;
    public int? movesUsed;
    public int? movesLeft;
    public int? objectivesLeft;
    public float softCurrencyUsed;
    public float hardCurrencyUsed;
    public int egpsUsed;
    public int egpsRvUsed;
    public int? levelMoves;
    public int? additionalMovesGranted;
    public int? egpMoves;
    public int? nbInGameBoostersUsed;
    /// <summary>
    /// Each new instance gets its own dictionary, but a copy made by "with" shares it.
    /// </summary>
    public Dictionary<string, object>? eventContextProperties = [];
}

namespace Korvel.TYX.Internal;

/// <param name="game_duration">Seconds.</param>
internal readonly record struct TyxGameFinishedData(bool is_won, float game_duration);

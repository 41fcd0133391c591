namespace Korvel.TYX;

/// <summary>The campaign that brought the player, and what that cost.</summary>
public sealed record TyxAttributionData(
    string? Network = null,
    string? Campaign = null,
    string? CostType = null,
    double? CostAmount = null,
    string? CostCurrency = null);

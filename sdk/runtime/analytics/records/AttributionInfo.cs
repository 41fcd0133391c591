namespace Korvel.Brannic.Internal.Analytics;

/// <summary>Which campaign brought the player, as an attribution service reports it.</summary>
public sealed record AttributionInfo
{
    /// <summary>The reporting service.</summary>
    public string? Name { get; init; }

    public string? UserId { get; init; }

    public string? Network { get; init; }

    public string? Campaign { get; init; }

    public string? CostType { get; init; }

    public double? CostAmount { get; init; }

    public string? CostCurrency { get; init; }
}

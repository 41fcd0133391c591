namespace Korvel.TYX;

/// <summary>An advert that was loaded or paid for.</summary>
public sealed record TyxMetaAdData(
    string? Id,
    string? AdNetwork = null,
    double? Revenue = null,
    string? CreativeId = null,
    string? Tag = null);

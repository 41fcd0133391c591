namespace Korvel.TYX.Internal;

/// <summary>The counts and sums of one advert format, and what is known of the advert of it that is showing.</summary>
internal sealed class TyxFormatSignals(TyxAdFormat format, double totalRevenue)
{
    /// <summary>The number that the next loaded advert will have in this run.</summary>
    public int LoadIndex { get; set; } = 1;

    /// <summary>Of the last load request.</summary>
    public string? ImpressionId { get; set; }

    /// <summary>The last revenue reported. It is never cleared, so a close without a report adds it again.</summary>
    public double Cpm { get; set; }

    public string? ReviewCreativeId { get; set; }

    public string? PromotedAppId { get; set; }

    public bool IsClicked { get; private set; }

    /// <summary>Since install.</summary>
    public int ClickCount { get; private set; } = TyxSignalsStorage.GetClickCount(format);

    public double SessionRevenue { get; private set; }

    public double TotalRevenue { get; private set; } = totalRevenue;

    public void BeginShow() => (IsClicked, ReviewCreativeId) = (false, null);

    public void Click()
    {
        IsClicked = true;
        ClickCount++;
    }

    public void EndShow()
    {
        SessionRevenue += Cpm;
        TotalRevenue += Cpm;
        PromotedAppId = null;
        TyxSignalsStorage.SetClickCount(format, ClickCount);
    }
}

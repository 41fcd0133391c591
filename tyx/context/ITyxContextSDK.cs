namespace Korvel.TYX.ContextSDK;

/// <summary>The outside source of context signals on one platform.</summary>
public interface ITyxContextSDK
{
    /// <param name="delay">Milliseconds.</param>
    void Initialize(string licenseKey, uint delay);

    /// <param name="callback">May be called on any thread, or never.</param>
    void GetSignals(string trigger, string? adId, string? placement, Action<Dictionary<string, object>> callback);

    Dictionary<string, object> GetLatestSignals();
}

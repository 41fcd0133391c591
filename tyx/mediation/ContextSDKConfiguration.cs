using Korvel.TYX.ContextSDK;

namespace Korvel_ContextSDK;

/// <summary>The configuration item for context signals that all of the services share.</summary>
public class ContextSDKConfiguration
{
    public bool enabled = true;
    public uint delay = TyxContextSDKConfig.DefaultDelay;
    public string? licenseKey;
}

namespace Korvel.TYX.ContextSDK;

/// <summary>Not a record, so that the key never shows in a text form.</summary>
public sealed class TyxContextSDKConfig
{
    public const uint DefaultDelay = 150;

    public bool Enabled { get; init; } = true;

    public string LicenseKey { get; init; } = "";

    /// <summary>Milliseconds.</summary>
    public uint Delay { get; init; } = DefaultDelay;
}

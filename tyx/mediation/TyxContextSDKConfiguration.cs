using Korvel_ContextSDK;

namespace Korvel.TYX;

/// <summary>The ad network's own item, which goes before the shared one.</summary>
public sealed class TyxContextSDKConfiguration : ContextSDKConfiguration;

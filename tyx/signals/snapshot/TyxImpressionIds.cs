namespace Korvel.TYX.Internal;

/// <summary>The ids of the last load requests: of each format, and of either.</summary>
internal sealed class TyxImpressionIds
{
    public string? FsId, RvId, CurrentAdId;

    public ref string? this[TyxAdFormat format] => ref format.Pick(ref FsId, ref RvId);
}

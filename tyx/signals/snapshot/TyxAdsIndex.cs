namespace Korvel.TYX.Internal;

/// <summary>The number that the next loaded advert of each format will have in this run.</summary>
internal sealed class TyxAdsIndex
{
    public int FsIndex = 1, RvIndex = 1;

    public ref int this[TyxAdFormat format] => ref format.Pick(ref FsIndex, ref RvIndex);
}

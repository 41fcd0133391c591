namespace Korvel.TYX.Internal;

/// <summary>A sum of revenue for each format. It is stored with these members.</summary>
internal sealed class TyxAdsAmount
{
    public double FsAmount, RvAmount;

    public ref double this[TyxAdFormat format] => ref format.Pick(ref FsAmount, ref RvAmount);
}

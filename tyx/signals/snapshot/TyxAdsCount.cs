/*
 * Keeps one count for each format; the indexer returns a reference, so counts[format]++ changes
 * the field itself.
 */
namespace Korvel.TYX.Internal;

internal sealed class TyxAdsCount
{
    public int FsCount, RvCount;

    public ref int this[TyxAdFormat format] => ref format.Pick(ref FsCount, ref RvCount);
}

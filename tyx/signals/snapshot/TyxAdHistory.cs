namespace Korvel.TYX.Internal;

/// <summary>Three short lists of adverts, oldest first, in which each advert has one record.</summary>
internal sealed class TyxAdHistory
{
    private const int SESSION_CAPACITY = TyxSignalStreamConstants.SessionCapacity;

    private readonly List<TyxAdData> _ofThisRun = [];
    private readonly List<TyxAdData> _firstEver = TyxSignalsStorage.FirstAds;

    /// <summary>The newest of this run.</summary>
    public IReadOnlyList<TyxAdData> OfThisRun => _ofThisRun;

    public IReadOnlyList<TyxAdData> OfLastRun { get; } = TyxSignalsStorage.LatestAds;

    /// <summary>The first since install; once full it takes no other.</summary>
    public IReadOnlyList<TyxAdData> FirstEver => _firstEver;

    public void Add(TyxAdData ad)
    {
        if (!TryMerge(_ofThisRun, ad))
            _ofThisRun.Add(ad);
        if (_ofThisRun.Count > SESSION_CAPACITY)
            _ofThisRun.RemoveAt(0);
        TyxSignalsStorage.LatestAds = _ofThisRun;

        if (!TryMerge(_firstEver, ad))
        {
            if (_firstEver.Count >= SESSION_CAPACITY)
                return;

            _firstEver.Add(ad);
        }

        TyxSignalsStorage.FirstAds = _firstEver;
    }

    private static bool TryMerge(List<TyxAdData> ads, TyxAdData ad)
    {
        var index = ads.FindIndex(known => known.Id == ad.Id);
        if (index >= 0)
            ads[index] = ads[index].MergedWith(ad);
        return index >= 0;
    }
}

/// <summary>
/// Records a pace for interstitials. It changes nothing: the advert layer's own conditions set the pace.
/// </summary>
public sealed class AdsFrequency : AbstractFeature
{
    public int Delay = 30;
    public int NbGames = 3;
    public int DelayBeforeFirstFS = 30;

    public override void OnApplyTesting()
    {
    }
}

/*
 * Plays a whole advertising stack with one object. Boot registers it as the factory before the
 * first scene; the factory hands itself out as the adapter, and the adapter hands itself out as
 * the rewarded video. LoadAd and ShowAd pass straight on to the Loading and Showing delegates, and
 * a test reports what follows by calling Loaded, FailedToLoad, Appeared or Closed.
 */
using Korvel.Brannic.Internal.Ads;

namespace Terraloop.Tests;

/// <summary>A mediation with one rewarded video, which behaves as badly as a test asks.</summary>
internal sealed class ScriptedMediation()
    : RewardedVideoAd(AdLoaderType.Backoff), IAdsFactory, IMediationAdapter, IRewardedVideoProvider
{
    private static readonly KorvelAdInfo Info = new() { AdNetworkName = "Scripted" };

    public int Priority => 1;

    public MediationType MediationType => MediationType.AdMob;

    public Action<ScriptedMediation> Loading { get; set; } = mediation => mediation.Loaded();

    public Func<ScriptedMediation, bool> Showing { get; init; } = _ => true;

    public List<double> LoadTimes { get; } = [];

    public HeadlessRun Boot() => ServicesRun.Boot(
        settings: null,
        new StartupHook(StartupStage.BeforeFirstScene, () => AdsFactoryRegistry.Instance.Register(this)));

    public IMediationAdapter CreateMediationAdapter(IAdsConfigurationProvider configuration) => this;

    public MediationType GetMediationType() => MediationType;

    public void Initialize(IAdsConfigurationProvider configuration, Action sdkInitialized) => sdkInitialized();

    public RewardedVideoAd GetRewardedVideoAdapter() => this;

    public void Loaded() => OnLoadSuccess(Info);

    public void FailedToLoad() => OnLoadFailed(new KorvelErrorAdInfo(204, "no fill"));

    public void Appeared() => OnImpression(new ImpressionAnalyticsInfo(Info));

    public void Closed(bool rewarded) => OnDismissed(Info, rewarded);

    protected override void LoadAd()
    {
        // Noted before Loading runs, because the default Loading reports success at once, inside
        // this very call.
        LoadTimes.Add(Time.UnscaledNow);
        Loading(this);
    }

    protected override bool ShowAd() => Showing(this);

    protected override void DestroyAd()
    {
    }
}

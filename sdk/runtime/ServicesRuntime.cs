/*
 * Drives the services from startup to shutdown. Create clears the static state, builds the one
 * runtime object and registers the foundation; Start then starts packages and analytics, and
 * OnFirstFrame the adverts. After that, frame and pause notices are handed on to adverts and
 * analytics. OnDestroy takes things down in a fixed order and clears the statics again, so nothing
 * of this run is left for a later Create.
 */
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;
using Korvel.Brannic.Debugger;
using Korvel.Brannic.Internal.Ads;
using Korvel.Brannic.Internal.Analytics;
using Korvel.Brannic.Packages;
using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal;

/// <summary>
/// The life of the services. The foundation stands from the earliest hook, so that packages can join; the packages
/// start before the first scene; the adverts in the first frame, when every factory has been registered.
/// </summary>
public sealed class ServicesRuntime : Behaviour
{
    /// <summary>
    /// Callbacks that wait for the first frame; null when there are none.
    /// </summary>
    private static Action? _whenInitFinished;

    /// <summary>
    /// Loaded while the object is constructed, which Create does only after ClearStatics has reset
    /// SettingsAsset.
    /// </summary>
    private readonly ServicesSettings _settings = ServicesSettings.Load();
    private readonly PackageRegistry _packages = new();
    private readonly PrivacyService _privacy = new();

    private ServicesRuntime()
    {
    }

    /// <summary>These come ahead of the hooks of whatever builds on the services.</summary>
    public static IReadOnlyList<StartupHook> Hooks { get; } =
    [
        new(StartupStage.Earliest, Create),
        new(StartupStage.BeforeFirstScene, () => KorvelBrannicServices.Get<ServicesRuntime>().Start()),
    ];

    internal static bool IsInitFinished { get; private set; }

    /// <summary>
    /// Calls back at once when the first frame has passed, and otherwise from OnFirstFrame, so a
    /// caller need not know which came first.
    /// </summary>
    internal static void WhenInitFinished(Action callback)
    {
        if (IsInitFinished)
            Listeners.Tell(callback);
        else
            _whenInitFinished += callback;
    }

    protected override void OnFirstFrame()
    {
        // The adverts start before the flag is set, so a callback told below already finds the
        // advert manager in place.
        KorvelAds.Start(_settings.Mediation, _privacy);
        IsInitFinished = true;
        Listeners.Tell(_whenInitFinished);
    }

    protected override void OnUpdate()
    {
        KorvelAds.Update();
        AnalyticsManager.Update();
    }

    protected override void OnPauseChanged(bool paused)
    {
        KorvelAds.OnPauseChanged(paused);
        AnalyticsManager.OnPauseChanged(paused);
    }

    protected override void OnQuit() => AnalyticsManager.OnQuit();

    /// <summary>Later than the quit notice, so that what the game tracks on hearing that is still written.</summary>
    protected override void OnDestroy()
    {
        // Adverts and analytics stop first, and the flush comes after them, so that work still
        // queued runs while the packages and the registered services are there. The statics go
        // last, because the steps before still use them.
        KorvelAds.Stop();
        AnalyticsManager.Stop();
        EnloThreadExecutor.FlushQueuedWork();
        _packages.Stop();
        KorvelBrannicServices.DisposeAll();
        ClearStatics();
    }

    private static void Create()
    {
        // Has to come first: it resets the executor that the next line initializes, and the
        // service registry that RegisterFoundation fills.
        ClearStatics();
        EnloThreadExecutor.Initialize();
        var runtime = new SceneObject(nameof(KorvelBrannic)) { SurvivesLoads = true }.Add(new ServicesRuntime());
        runtime.RegisterFoundation();
    }

    private static void ClearStatics()
    {
        (IsInitFinished, _whenInitFinished) = (false, null);
        KorvelBrannicServices.Reset();
        SettingsAsset.Reset();
        EnloThreadExecutor.Reset();
        KorvelAds.Reset();
        AnalyticsManager.Reset();
        KorvelDebugger.Reset();
    }

    private void RegisterFoundation()
    {
        // The crash reporter subscribes before the capture of logs begins, so no exception
        // captured from then on passes it by.
        var crashes = new CrashReporter(App.DataFolder);
        var diagnostics = new DiagnosticsService(_settings.Logging);
        diagnostics.OnLogReceivedEvent += crashes.OnLogReceived;
        diagnostics.StartCaptureEnloLogs();
        diagnostics.StartListeningForApplicationLogs();

        // The hook before the first scene finds the runtime through this entry in order to call
        // Start.
        KorvelBrannicServices.Add(this);
        KorvelBrannicServices.Add(crashes);
        KorvelBrannicServices.Add(_privacy);
        KorvelBrannicServices.Add(new RemoteConfiguration(_settings.RemoteConfig));
        KorvelBrannicServices.Add<IDiagnosticsService>(diagnostics);
        KorvelBrannicServices.Add<IKeychainService>(new KeychainService());
        KorvelBrannicServices.Add<IPackageRegistry>(_packages);
    }

    private void Start()
    {
        _packages.Start();
        AnalyticsManager.Start(_settings, _privacy);
        // Registering here is early enough, since a factory is not chosen until KorvelAds.Start in
        // the first frame.
        AdsFactoryRegistry.Instance.Register(new FakeAdsFactory());
        KorvelDebugger.Register(new ServicesPage(_privacy, _packages));
        KorvelDebugger.Register(new EventConsolePage());
        Object.Add(new KorvelDebugger());
    }
}

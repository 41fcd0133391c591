using System.Runtime.CompilerServices;
using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Ads;

/// <summary>
/// One advert unit of a mediation, which the layer keeps loaded and shows. The mediation's notifications may come from
/// any thread, late, twice or never: each is taken up in the next frame, in order, and only if it fits the state.
/// </summary>
public abstract partial class FullScreenAd(AdUnitFormat format, AdLoaderType loaderType) : IDisposable
{
    private const double FirstRetrySeconds = 2;
    private const double LongestRetrySeconds = 64;
    private const double LoadPatienceSeconds = 60;

    private readonly AdEvents _events = AdsEvents.Of(format);
    private State _state;
    private AdAnalyticsInfo _advert = new();
    private double _retrySeconds = FirstRetrySeconds;

    /// <summary>When the state gives way by itself. In frame time, so that a stall is not taken for silence.</summary>
    private double _deadline = double.PositiveInfinity;

    private enum State
    {
        Stopped,
        AwaitingRetry,
        Loading,
        Loaded,
        Opening,
        Showing,
    }

    internal bool IsLoaded => _state == State.Loaded;

    internal bool IsOnScreen => _state is State.Opening or State.Showing;

    public virtual void Dispose() => DestroyAd();

    internal void Start()
    {
        if (_state != State.Stopped)
            return;

        AdsLogger.Guard(nameof(CreateAd), CreateAd);
        Load();
    }

    internal void Stop()
    {
        if (_state != State.Stopped)
            AdsLogger.Guard(nameof(DestroyAd), DestroyAd);
        Enter(State.Stopped);
        Time.Release(this);
    }

    internal void Update()
    {
        // The player has stepped away from an advert that is still in view; the mediation has nothing to say yet.
        if (IsOnScreen && Overlay.IsAdvertInView)
            Enter(_state, ShowingPatienceSeconds);

        if (Time.UnscaledNow < _deadline)
            return;

        if (_state == State.AwaitingRetry)
            Load();
        else if (_state == State.Loading)
            RetryLater("no answer");
        else
            FailShow("no answer");
    }

    /// <summary>Connects to the mediation, once, before the first load.</summary>
    protected virtual void CreateAd()
    {
    }

    protected abstract void DestroyAd();

    protected abstract void LoadAd();

    /// <returns>Whether the advert is on its way to the screen.</returns>
    protected abstract bool ShowAd();

    protected void OnLoadSuccess(KorvelAdInfo info) => Hear(() => _state is State.Loading or State.AwaitingRetry, () =>
    {
        _advert = _advert.With(info);
        _retrySeconds = FirstRetrySeconds;
        Enter(State.Loaded);
        _events.RaiseLoaded(_advert);
    });

    protected void OnLoadFailed(KorvelErrorAdInfo? error) =>
        Hear(() => _state == State.Loading, () => RetryLater($"{error?.ErrorCode} {error?.ErrorMessage}"));

    private void Hear(Func<bool> fits, Action act, [CallerMemberName] string news = "") =>
        EnloThreadExecutor.ExecuteInUpdate(() =>
        {
            if (fits())
                act();
            else
                AdsLogger.Main.WarnTag($"{format}", $"{news} is ignored in the state {_state}");
        });

    private void Load()
    {
        _advert = new AdAnalyticsInfo { ImpressionId = Guid.NewGuid().ToString(), AdUnitFormat = format };
        Enter(State.Loading, LoadPatienceSeconds);
        _events.RaiseLoadRequested(_advert);
        if (!AdsLogger.Guard(nameof(LoadAd), LoadAd))
            RetryLater("an exception");
    }

    private void RetryLater(string reason)
    {
        AdsLogger.Main.InfoTag($"{format}", $"Loading failed ({reason}); the next try is in {_retrySeconds} s");
        Enter(State.AwaitingRetry, _retrySeconds);
        if (loaderType == AdLoaderType.Backoff)
            _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
    }

    private void Enter(State state, double atMostSeconds = double.PositiveInfinity) =>
        (_state, _deadline) = (state, Time.UnscaledNow + atMostSeconds);
}

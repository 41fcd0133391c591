public sealed partial class Zone3D
{
    /// <summary>A time for <see cref="Animation"/>: show as soon as the top is built, and end a frame later.</summary>
    public const float AtOnce = -1;

    private const float WallFirstGrowth = 0.2f;
    private const float WallSunkGrowth = 0.9f;
    private const int SinkingWallQueue = 2451;

    private Tween? _animationTween;
    private Tween? _destroyTween;
    private Action? _endAction;
    private bool _showsWhenBuilt;

    /// <summary>
    /// Grows over some seconds, or shows the zone as it is when they are not positive. Then the zone that it replaces
    /// is destroyed and the action runs; should this zone be destroyed first, they happen then.
    /// </summary>
    public void Animation(float time, Action? endAction)
    {
        _endAction += endAction;
        if (time == 0 || IsDestroyed)
            ShowAndReplace();
        else if (time > 0)
            Grow(time);
        else if (HasTop)
            ShowNowAndReplaceNextFrame();
        else
            _showsWhenBuilt = true;
    }

    public void StartZoneAnimation(float time, Action? endAction) => Animation(time, endAction);

    /// <summary>Draws the wall down out of the way of the top that rises around it.</summary>
    public void DestroyZoneAnimation() => DestroyZone(GameManager.Constants.ZoneAnimationTime, autoKill: false);

    public void DestroyZone(float time, bool autoKill)
    {
        _wallMaterial.RenderQueue = SinkingWallQueue;
        DisableWallCollider();
        _animationTween?.Complete();
        _destroyTween = Tween.Progress(this, time, Ease.InQuad, ShowSinking);
        if (autoKill)
            _destroyTween.OnComplete(DestroyZoneImmediate);
    }

    public void CompleteAnimation()
    {
        _animationTween?.Complete();
        _destroyTween?.Complete();
    }

    private void Grow(float time)
    {
        if (oldZone.IsAlive())
            oldZone.DestroyZoneAnimation();

        ShowGrowth(0);
        _animationTween = Tween.Progress(this, time, Ease.OutQuint, ShowGrowth).OnComplete(ShowAndReplace);
    }

    private void ShowAndReplace()
    {
        ShowGrowth(1);
        FinishReplacing();
    }

    private void ShowNowAndReplaceNextFrame()
    {
        _showsWhenBuilt = false;
        ShowGrowth(1);
        After(0, FinishReplacing);
    }

    private void FinishReplacing()
    {
        var endAction = _endAction;
        oldZone?.DestroyZoneImmediate();
        (oldZone, _endAction) = (null, null);
        endAction?.Invoke();
    }

    private void ShowGrowth(float growth)
    {
        IsShown = true;
        _topMaterial.Floats[ZoneMaterials.Growth] = growth;
        _wallMaterial.Floats[ZoneMaterials.Growth] = float.Lerp(WallFirstGrowth, 1, growth);
    }

    private void ShowSinking(float progress) =>
        _wallMaterial.Floats[ZoneMaterials.Growth] = float.Lerp(1, WallSunkGrowth, progress);
}

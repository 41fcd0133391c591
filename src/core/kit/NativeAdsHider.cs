/// <summary>Hides its object for a while, and brings it back only if it was showing.</summary>
public sealed class NativeAdsHider : Component
{
    private bool _previousStatus;

    public static NativeAdsHider? Instance { get; private set; }

    public void Hide()
    {
        _previousStatus = Object.Active;
        Object.Active = false;
    }

    public void Show()
    {
        if (_previousStatus)
            Object.Active = true;
    }

    protected override void OnCreate() => Instance = this;
}

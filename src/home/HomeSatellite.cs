/// <summary>Makes a satellite answer a click.</summary>
public sealed class HomeSatellite : Behaviour
{
    private Action? _callback;

    public void Init(Action callback) => _callback = callback;

    protected override void OnClick() => _callback?.Invoke();
}

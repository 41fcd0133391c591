/// <summary>Switches the fog off while the camera of its object draws.</summary>
public sealed class CameraIgnoreFog : Component
{
    private bool _wasFoggy;

    protected override void OnCreate()
    {
        var camera = Object.Require<Camera>();
        camera.BeforeRender += () => (_wasFoggy, Lighting.FogEnabled) = (Lighting.FogEnabled, false);
        camera.AfterRender += () => Lighting.FogEnabled = _wasFoggy;
    }
}

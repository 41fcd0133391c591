/// <summary>Fits a canvas to its camera's viewport instead of the whole screen.</summary>
public sealed class CameraCanvasScaler : CanvasScaler
{
    private Canvas? m_CameraCanvas;

    protected override Vector2 ScreenSize => Display.Size * (m_CameraCanvas?.Camera?.Viewport.Size ?? Vector2.One);

    protected override void OnEnable() => m_CameraCanvas = Object.Get<Canvas>();
}

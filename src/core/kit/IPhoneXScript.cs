/// <summary>Adapts a layout to a screen that is more than twice as tall as it is wide.</summary>
public sealed class IPhoneXScript : Behaviour
{
    /// <summary>
    /// Width over height, compared strictly: a screen of 1080 by 2400 has 0.45 and is adapted,
    /// while one of exactly 1 to 2 is left alone.
    /// </summary>
    public const float TallAspect = 0.5f;

    private const float NotchHeight = 20;
    private const float WiderView = 1.214f;

    public Type type;
    public float canvasScale = 0.9f;
    public Element[] canvasContent = [];
    public Camera? mainCamera;

    public enum Type
    {
        Scale,
        Offest,
    }

    protected override void OnFirstFrame()
    {
        mainCamera ??= Camera.Main;
        if (type == Type.Offest && Camera.Main is { Aspect: < TallAspect })
        {
            foreach (var content in canvasContent)
                content.Margin = content.Margin with { Right = 0, Top = NotchHeight };
        }
        else if (type == Type.Scale && mainCamera is { Aspect: < TallAspect })
        {
            // The factor multiplies the current size, so 5 becomes 6.07, and running this twice on
            // one camera would widen its view twice.
            mainCamera.OrthographicSize *= WiderView;
            foreach (var content in canvasContent)
                content.Scale = canvasScale;
        }
    }
}

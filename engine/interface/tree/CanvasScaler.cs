namespace Enlo;

/// <summary>Scales the canvas on its object in another way than the standard one.</summary>
public class CanvasScaler : Component
{
    /// <summary>The screen that layouts are drawn up for. By the standard fit a canvas is never smaller.</summary>
    public static Vector2 StandardSize { get; } = new(540, 960);

    public static float StandardFactor => MathF.Min(Display.Width / StandardSize.X, Display.Height / StandardSize.Y);

    public Vector2 ReferenceSize { get; set; } = StandardSize;

    public ScreenMatch Match { get; set; } = ScreenMatch.Expand;

    /// <summary>For <see cref="ScreenMatch.WidthOrHeight"/>: 0 follows the width, 1 the height.</summary>
    public float MatchHeight { get; set; }

    public float ScaleFactor
    {
        get
        {
            var ratio = ScreenSize / ReferenceSize;
            return Match switch
            {
                ScreenMatch.WidthOrHeight =>
                    float.Exp2(float.Lerp(float.Log2(ratio.X), float.Log2(ratio.Y), float.Clamp01(MatchHeight))),
                ScreenMatch.Expand => MathF.Min(ratio.X, ratio.Y),
                ScreenMatch.Shrink => MathF.Max(ratio.X, ratio.Y),
                _ => 0,
            };
        }
    }

    /// <summary>The pixels that the reference size is fitted to.</summary>
    protected virtual Vector2 ScreenSize => Display.Size;
}

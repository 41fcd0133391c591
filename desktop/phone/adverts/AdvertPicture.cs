/*
 * Builds a planet with sparkles around it once, in the constructor, then poses them anew in
 * OnFrame. Each pose is computed from the clock alone, so no animation state is carried between
 * frames and a skipped frame causes no drift.
 */
namespace Terraloop.Desktop;

/// <summary>A planet that sways under a billboard. A click on it is a click on the advert.</summary>
internal sealed class AdvertPicture : Button
{
    private const float SwayDegrees = 5;
    private const float SwayRadiansPerSecond = 1.6f;
    private const float TwinkleRadiansPerSecond = 3;

    /// <summary>
    /// X and Y are offsets given to each sparkle as its position, and Size is its size before the
    /// twinkle scales it.
    /// </summary>
    private static readonly (float X, float Y, float Size, Colour Colour)[] Sparkles =
    [
        (-190, 120, 34, Theme.Gold),
        (196, 64, 26, Colour.White),
        (-168, -58, 20, Theme.Sky),
        (168, -128, 36, Theme.Gold),
        (150, 178, 16, Theme.Mist),
        (-140, -160, 16, Colour.White),
    ];

    private readonly Image _planet;
    private readonly List<Image> _sparkles = [];

    public AdvertPicture(Action clicked)
    {
        (Size, Clicked) = (new Vector2(440, 400), clicked);
        _planet = Add(new Image("billboard-planet", Size.Y));
        foreach (var (x, y, size, colour) in Sparkles)
            _sparkles.Add(Add(new Image("sparkle", size) { Position = new Vector2(x, y), Colour = colour }));
    }

    protected override void OnFrame()
    {
        var seconds = Time.RealSinceStart;
        _planet.Rotation = SwayDegrees * (float)Math.Sin(seconds * SwayRadiansPerSecond);
        _planet.Scale = IsPressed ? 0.96f : 1;
        // Scales run from 0.55 to 1.05. The 2 * i shifts each sparkle by 2 radians from the one
        // before, so that they don't pulse together.
        for (var i = 0; i < _sparkles.Count; i++)
            _sparkles[i].Scale = 0.8f + 0.25f * (float)Math.Sin(seconds * TwinkleRadiansPerSecond + 2 * i);
    }
}

/// <summary>A pale disc with turning rays and twinkling sparkles, to stand behind a prize.</summary>
public sealed class Radiance : Element
{
    private const float DegreesPerSecond = 14, TwinklesPerSecond = 0.7f;

    /// <summary>
    /// X and Y are fractions of the element's own size, so the sparkles keep their places when it
    /// is resized; Side is a fixed length.
    /// </summary>
    private static readonly (float X, float Y, float Side)[] Sparkles =
        [(0.08f, 0.84f, 40), (0.92f, 0.76f, 28), (0.13f, 0.16f, 24), (0.88f, 0.14f, 36)];

    private readonly Image _rays;
    private readonly Image[] _sparkles;

    public Radiance()
    {
        Anchor = Anchor.Fill;
        _rays = Add(new Image { Icon = Icons.Named("rays"), Anchor = Anchor.Fill, Colour = Theme.Gold });
        Add(new Panel
        {
            Anchor = new Anchor(new Vector2(0.11f), new Vector2(0.89f)),
            Radius = Panel.Round,
            BottomColour = Colour.Hex(0xC9CDF8),
            Colour = Colour.Hex(0xF1F0FF),
        });
        _sparkles =
        [
            .. Sparkles.Select(sparkle => Add(new Image("sparkle", sparkle.Side)
            {
                Anchor = Anchor.At(sparkle.X, sparkle.Y),
                Pivot = new Vector2(0.5f),
            })),
        ];
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the rays turning when game time is slowed or stopped. At 14 degrees
        // a second a full turn takes about 26 seconds.
        _rays.Rotation = (float)(-Time.UnscaledNow * DegreesPerSecond % 360);
        for (var i = 0; i < _sparkles.Length; i++)
        {
            // Spreads the sparkles evenly over the cycle: four of them start at 0, 0.25, 0.5 and
            // 0.75 of a turn. Without the cast, the integer division would give 0 for each.
            var turns = Time.UnscaledNow * TwinklesPerSecond + (double)i / _sparkles.Length;
            // The scale swings between 0.4 and 1.1.
            _sparkles[i].Scale = 0.75f + 0.35f * (float)Math.Sin(Math.Tau * turns);
        }
    }
}

/// <summary>The look of the loading screen: the title under a planet that a character keeps circling.</summary>
public sealed class LoadingCover : Starfield
{
    /// <summary>
    /// Well above the orders 0 to 2 that Hud gives its canvases, so the cover hides them.
    /// </summary>
    private const int SortOrder = 100;
    private const int TrailLength = 36;
    private const float OrbitRadius = 150;
    private const float DegreesPerSecond = -170;
    /// <summary>
    /// With 36 dots the trail spans 93.6 degrees, about a quarter of the orbit.
    /// </summary>
    private const float DegreesPerTrailDot = 2.6f;

    private readonly Element _orbit = new();

    private LoadingCover()
    {
        BlocksPointer = true;
        AddRunner();
        // Children go from back to front: the wide faint halo, the narrower one, the planet, then
        // the orbit. The halos overlap, so the glow thickens towards the planet's edge.
        Add(new Element { Y = 110, Children = [Halo(268, 0.07f), Halo(238, 0.14f), new Image("planet", 220), _orbit] });
        Add(new Label("Terraloop")
        {
            Y = -140,
            Style = Theme.Title with { Size = 84, Shadow = Theme.Coral },
            MaxWidth = 480,
        });
        Add(new Label("_TAGLINE") { Y = -215, Colour = Theme.Mist, MaxWidth = 480 });
    }

    /// <summary>Makes the cover, switched off.</summary>
    public static SceneObject Create(SceneObject parent) =>
        new SceneObject("Loading canvas", parent) { Active = false }
            .Add(new Canvas { SortOrder = SortOrder, Children = [new LoadingCover()] }).Object;

    /// <summary>
    /// Unscaled time keeps the runner moving while game time is stopped. The remainder is taken
    /// before the cast to keep the angle small and precise: after 3 seconds, -510 becomes -150.
    /// </summary>
    protected override void OnFrame() => _orbit.Rotation = (float)(Time.UnscaledNow * DegreesPerSecond % 360);

    private static Panel Halo(float size, float alpha) =>
        new() { Size = new Vector2(size), Radius = Round, Colour = Theme.Sky, Alpha = alpha };

    private void AddRunner()
    {
        // Counts down so that the farthest dot, the smallest and most violet, is added first and
        // nearer ones lie over it. The runner follows last, on top.
        for (var i = TrailLength; i > 0; i--)
        {
            // Zero degrees is the top of the orbit, where the runner stands. The minus sign lays
            // the dots out against the direction of the turn, so they trail behind.
            var (sin, cos) = float.SinCos(float.DegreesToRadians(i * DegreesPerTrailDot));
            _orbit.Add(new Panel
            {
                Position = new Vector2(-sin, cos) * OrbitRadius,
                Size = new Vector2(float.Lerp(26, 12, (float)i / TrailLength)),
                Radius = Round,
                Colour = Colour.Lerp(Theme.Coral, Theme.Violet, (float)i / TrailLength),
            });
        }

        _orbit.Add(new Image("runner", 56) { Y = OrbitRadius });
    }
}

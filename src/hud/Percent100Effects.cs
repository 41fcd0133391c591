/// <summary>The particles that celebrate a whole planet.</summary>
public sealed class Percent100Effects
{
    private const float ConfettiBrightness = 1.5f;
    private const float UnlockPartsScale = 10;

    /// <summary>
    /// Field initialisers run before the constructor body, which needs this emitter's object as a
    /// parent. The white is only a start, since ThrowConfetti sets the player's colour.
    /// </summary>
    private readonly ParticleEmitter Percent100Confetti = Attach("Confetti", Confetti(Colour.White));

    private readonly ParticleEmitter Percent100Sparkles = Attach("Sparkles", new ParticleEmitter
    {
        Shape = ParticleShape.Sparkle,
        OtherColour = Theme.Gold,
        Rate = 45,
        Loops = true,
        Lifetime = (0.6f, 1.2f),
        Speed = (1.5f, 4),
        Size = (1.6f, 3.6f),
        Spread = 0.2f,
    });

    /// <summary>Its lengths are shares of its object's scale, which follows the planet's.</summary>
    private readonly ParticleEmitter Percent100UnlockParts = Attach("Unlock burst", new ParticleEmitter
    {
        Shape = ParticleShape.Chip,
        ScalesWithObject = true,
        Burst = 120,
        Rate = 140,
        Duration = 2,
        Lifetime = (0.7f, 1.3f),
        Speed = (0.03f, 0.07f),
        Size = (0.004f, 0.009f),
        Spread = 0.2f,
        Drag = 1.5f,
    });

    /// <summary>
    /// The extra colours hang below the first emitter's object, so placing and turning that one
    /// aims them too, and ThrowConfetti finds them by searching its object.
    /// </summary>
    public Percent100Effects()
    {
        foreach (var colour in (Colour[])[Theme.Gold, Theme.Sky, Colour.White])
            new SceneObject("More confetti", Percent100Confetti.Object).Add(Confetti(colour));
    }

    /// <summary>Throws it from the player towards the camera.</summary>
    public void ThrowConfetti(Character player)
    {
        Percent100Confetti.Transform.Position = player.Transform.Position;
        // The tilt is applied in the camera's own axes: -90 degrees about X turns the emitter's
        // up, (0, 1, 0), into (0, 0, -1), back out of the picture.
        Percent100Confetti.Transform.Rotation =
            CameraManager.Instance.references.mainCamera.Transform.Rotation * Quaternion.Euler(-90, 0, 0);
        // Set at each throw, because the player is known only now. The extra emitters keep the
        // colours from the constructor.
        Percent100Confetti.StartColour = player.ColorItem.MainColor * ConfettiBrightness;
        foreach (var emitter in Percent100Confetti.Object.GetAllBelow<ParticleEmitter>())
            emitter.Play();
    }

    public void LightUpPlanet()
    {
        // Renderer, colour and scale belong to the current planet and player, so they are set on
        // each call, before the emitters play.
        Percent100Sparkles.Source = Percent100UnlockParts.Source = WorldMapManager.Instance.EndZoneRenderer;
        Percent100UnlockParts.StartColour = SkinManager.Instance.MainPlayerColor.ZoneColor;
        // The burst's lengths are multiplied by this scale. On a planet of scale 1 it is 10, so
        // chips of 0.004 to 0.009 come out at 0.04 to 0.09. Without a planet, scale 1 is assumed.
        Percent100UnlockParts.Transform.LocalScale =
            (PlanetManager.Instance.PlanetInstance?.Transform.LocalScale ?? Vector3.One) * UnlockPartsScale;
        // The sparkles loop and so outlast this call, while the burst has a duration of 2 seconds.
        Percent100Sparkles.Play();
        Percent100UnlockParts.Play();
    }

    /// <summary>
    /// Gives each emitter an object of its own, so that one can be moved, turned or scaled without
    /// the others.
    /// </summary>
    private static ParticleEmitter Attach(string name, ParticleEmitter emitter) =>
        new SceneObject(name) { Layer = Layers.AllCameras }.Add(emitter);

    private static ParticleEmitter Confetti(Colour colour) => new()
    {
        Shape = ParticleShape.Chip,
        StartColour = colour,
        Burst = 70,
        Lifetime = (1.4f, 2.4f),
        Speed = (10, 30),
        Size = (0.4f, 0.8f),
        Spread = 0.55f,
        Gravity = 5,
        Drag = 1.3f,
    };
}

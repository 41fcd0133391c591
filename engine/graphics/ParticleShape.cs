namespace Enlo;

public enum ParticleShape
{
    /// <summary>A solid dot.</summary>
    Dot,

    /// <summary>A soft spot of light, for fire and haze.</summary>
    Glow,

    /// <summary>A spinning square, for debris and confetti.</summary>
    Chip,

    /// <summary>A star of four points.</summary>
    Sparkle,
}

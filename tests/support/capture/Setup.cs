namespace Terraloop.Support;

/// <summary>What a closing set out from or ran into, beside its <see cref="TrailClass"/>.</summary>
[Flags]
public enum Setup
{
    None = 0,

    /// <summary>The land it left circles the world between the poles.</summary>
    Belt = 1,

    /// <summary>The land it left covers one pole.</summary>
    Cap = 2,

    /// <summary>The land it left covers both poles, apart.</summary>
    TwoCaps = 4,

    /// <summary>A rival that it cut had land on both sides of the seam.</summary>
    RivalAcrossSeam = 8,

    /// <summary>A rival that it cut had land over a pole.</summary>
    RivalOverPole = 16,

    /// <summary>A rival that it cut was out on a trail.</summary>
    RivalOut = 32,

    /// <summary>Another character was on its way at the same time.</summary>
    Together = 64,
}

namespace Enlo;

/// <summary>The light, sky and fog of the scene. Every scene starts from the same values.</summary>
public static class Lighting
{
    /// <summary>
    /// The way that the one light shines, along the axes of whichever camera is drawing: a planet has no night side
    /// to play on.
    /// </summary>
    public static Vector3 Direction { get; set; }

    /// <summary>How far from the camera shadows are drawn; 0 draws none.</summary>
    public static float ShadowDistance { get; set; }

    public static Colour SkyTop { get; set; }

    public static Colour SkyBottom { get; set; }

    public static bool FogEnabled { get; set; }

    public static Colour FogColour { get; set; }

    /// <summary>The distance from the camera at which fog begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>The distance from the camera at which fog hides everything.</summary>
    public static float FogEnd { get; set; }

    internal static void Reset()
    {
        Direction = new Vector3(0.35f, -0.5f, 0.8f).Normalised;
        ShadowDistance = 0;
        (SkyTop, SkyBottom) = (Colour.Hex(0x15143A), Colour.Hex(0x56399A));
        (FogEnabled, FogColour, FogStart, FogEnd) = (false, Colour.Hex(0x2B2870), 50, 400);
    }
}

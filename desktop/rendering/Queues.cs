namespace Terraloop.Desktop.Rendering;

/// <summary>The order of drawing, for materials that name no queue of their own.</summary>
internal static class Queues
{
    public const int Solid = 2000;

    /// <summary>Before the masks, so that a trench behind the planet opens nothing in front of it.</summary>
    public const int Planet = 2100;

    public const int ZoneMask = 2200;

    public const int ZoneTop = 2300;

    /// <summary>Late, so that it is shaded only where nothing covers it.</summary>
    public const int Sky = 2400;

    public const int Stars = 2410;

    /// <summary>After everything that shows through a trench's mouth.</summary>
    public const int SideMask = 2440;

    public const int ZoneWall = 2450;

    public const int Atmosphere = 2900;

    public const int Translucent = 3000;

    public const int Particles = 3100;
}

namespace Terraloop.Desktop.Rendering;

/// <summary>
/// How far a growing zone still lies below its full height. A top and its wall are lowered by the same distance towards
/// the planet's centre, a direction that depends only on the place, so the edge that they share never opens.
/// </summary>
internal static class ZoneGrowth
{
    /// <summary>A wall's "_lerp" runs from here to 1 while its top's runs from 0.</summary>
    private const float WallHeadStart = 0.2f;

    public static float DropOfTop(Look look) => Remaining(look) * (look.Number("_hight") - look.Number("_startHight"));

    /// <summary>A wall's "_hight" is its whole rise: the start height is taken off already.</summary>
    public static float DropOfWall(Look look) =>
        IsSinking(look) ? 0 : float.Clamp01(Remaining(look) / (1 - WallHeadStart)) * look.Number("_hight");

    /// <summary>
    /// The top of a replaced zone stays where it is, so its wall sinks by drawing its foot in, behind the new wall.
    /// </summary>
    public static float TuckOfWall(Look look) => IsSinking(look) ? Remaining(look) * look.Number("_hight") : 0;

    private static float Remaining(Look look) => 1 - look.Number("_lerp", fallback: 1);

    private static bool IsSinking(Look look) => look.Material.RenderQueue > Queues.ZoneWall;
}

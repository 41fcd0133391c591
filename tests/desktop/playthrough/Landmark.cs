namespace Terraloop.Tests;

/// <summary>A button as a screenshot shows it: a patch of its plain face, and where to click.</summary>
internal sealed record Landmark(Rect Patch, Colour Colour, Vector2 Place)
{
    /// <summary>The interface's colours are flat, and no lit land has one of them so exactly.</summary>
    public const float Tolerance = 0.01f;

    /// <summary>Waits for the button to come to rest, and notes the strip of it that lies below its text.</summary>
    public static Landmark Of(HeadlessRun run, string name)
    {
        run.Until(() => run.CanClick(name));
        run.Seconds(1.5f);
        var button = run.Find<ChunkyButton>(name);
        var patch = PartOf(button.Face, new Vector2(0.2f, 0.06f), new Vector2(0.8f, 0.14f));
        return new Landmark(patch, button.Colour, button.ScreenCentre);
    }

    /// <summary>The pixels between two corners, which are given as shares of the element's size.</summary>
    public static Rect PartOf(Element element, Vector2 from, Vector2 to)
    {
        var min = Vector2.Round(element.ToScreen(element.Measure() * from));
        return new Rect(min, Vector2.Round(element.ToScreen(element.Measure() * to)) - min);
    }

    public bool IsIn(Screenshot shot) => shot.ShareOf(Colour, Patch, Tolerance) == 1;
}

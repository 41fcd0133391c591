public static class ScrollRectExtensions
{
    /// <summary>Where the content would have to be for one of its elements to lie in the middle of the view.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, Element child) =>
        view.Content.Position + view.Measure() / 2 - view.FromScreen(child.ScreenCentre);
}

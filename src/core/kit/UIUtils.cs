public static class UIUtils
{
    public static bool IsPointerOverUIObject(Vector2 mousePosition) => Canvases.HitTest(mousePosition) is not null;

    /// <summary>Letterboxes the cameras when the screen is narrower than the wanted shape.</summary>
    public static void ForceRatio(IEnumerable<Camera> cameras, float width, float height)
    {
        if (Display.Aspect / (width / height) is not (< 1 and var share))
            return;

        foreach (var camera in cameras)
            camera.Viewport = new Rect(0, (1 - share) / 2, 1, share);
    }

    /// <summary>"2 : 05", or the seconds alone within the last minute, or nothing within the last second.</summary>
    public static string GetCountDownText(float time)
    {
        var minutes = (int)MathF.Floor(time / 60);
        var seconds = Math.Min((int)MathF.Floor(time % 60), 59);
        return minutes > 0 ? $"{minutes} : {seconds:00}" : seconds > 0 ? $"{seconds:00}" : "";
    }
}

namespace Enlo;

/// <summary>
/// Elements that stand at their object's place in the world, facing the main camera. They are anchored to that one
/// point, and are drawn flat over the scene, so they stay sharp at any distance.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const int BehindScreenCanvases = -100;

    public WorldCanvas() => SortOrder = BehindScreenCanvases;

    /// <summary>World units to a canvas unit, before the object's own scale.</summary>
    public float UnitSize { get; set; } = 0.01f;

    /// <summary>The canvas is hidden while a collider on these layers stands between it and the camera.</summary>
    public LayerMask HiddenBy { get; set; }

    internal override void PlaceRoot()
    {
        Root.PlaceIn(default);
        IsInView = false;
        if ((Camera ?? Camera.Main) is not { } camera || !camera.Sees.Contains(Object.Layer))
            return;

        var place = Transform.Position;
        var pixel = camera.WorldToScreen(place);
        if (pixel.Z <= camera.Near)
            return;

        var unitAbove = camera.WorldToScreen(place + camera.Transform.Up * Transform.Scale.Y);
        var sight = place - camera.Transform.Position;
        ToPixels = Matrix3x2.CreateScale((unitAbove.Y - pixel.Y) * UnitSize) * Matrix3x2.CreateTranslation(pixel.XY);
        Distance = pixel.Z;
        IsInView = Physics3D.Raycast(camera.Transform.Position, sight, sight.Length(), HiddenBy) is null;
    }
}

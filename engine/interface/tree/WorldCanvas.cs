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

    /// <summary>
    /// The canvas never stands lower on the screen than this. On the near side of a planet, what is above a thing
    /// shows below it, and the canvas would cover what it labels.
    /// </summary>
    public Transform? StaysOver { get; set; }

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

        var pixelsPerUnit = camera.WorldToScreen(place + camera.Transform.Up * Transform.Scale.Y).Y - pixel.Y;
        if (StaysOver is { } labelled)
            pixel.Y = MathF.Max(pixel.Y, camera.WorldToScreen(labelled.Position).Y);

        var sight = place - camera.Transform.Position;
        ToPixels = Matrix3x2.CreateScale(pixelsPerUnit * UnitSize) * Matrix3x2.CreateTranslation(pixel.XY);
        Distance = pixel.Z;
        IsInView = Physics3D.Raycast(camera.Transform.Position, sight, sight.Length(), HiddenBy) is null;
    }
}

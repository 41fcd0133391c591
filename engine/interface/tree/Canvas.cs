namespace Enlo;

/// <summary>Shows a tree of elements over the whole screen while its object is active.</summary>
public class Canvas : Drawn<Canvas>
{
    public Canvas() => Root = new Element { Anchor = Anchor.Fill, Canvas = this };

    public Element Root { get; }

    public IReadOnlyList<Element> Children
    {
        get => Root.Children;
        init => Root.AddAll([.. value]);
    }

    /// <summary>Higher lies in front. Among equals, the one switched on last does.</summary>
    public int SortOrder { get; set; }

    /// <summary>With a camera, the canvas covers that camera's viewport only.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels to a canvas unit: by the object's <see cref="CanvasScaler"/>, or the standard fit.</summary>
    public float ScaleFactor => Object.Get<CanvasScaler>() is { IsActive: true } scaler
        ? scaler.ScaleFactor
        : CanvasScaler.StandardFactor;

    /// <summary>Takes canvas units to pixels from the lower left.</summary>
    public Matrix3x2 ToPixels { get; private protected set; } = Matrix3x2.Identity;

    public bool IsInView { get; private protected set; } = true;

    /// <summary>Among canvases of one sort order, the farther is drawn first.</summary>
    internal float Distance { get; private protected set; }

    public T Add<T>(T child)
        where T : Element => Root.Add(child);

    internal virtual void PlaceRoot()
    {
        var (area, factor) = (Camera?.PixelRect ?? new Rect(Vector2.Zero, Display.Size), ScaleFactor);
        IsInView = factor > 0;
        ToPixels = Matrix3x2.CreateScale(factor) * Matrix3x2.CreateTranslation(area.Min);
        Root.PlaceIn(new Rect(Vector2.Zero, IsInView ? area.Size / factor : Vector2.Zero));
    }
}

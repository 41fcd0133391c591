namespace Enlo;

/// <summary>
/// Draws the layers that it sees, looking along its object's forward axis. Cameras draw in the order switched on, each
/// with a fresh depth and stencil buffer.
/// </summary>
public sealed class Camera : Drawn<Camera>
{
    /// <summary>The active camera that is marked as the scene's main one.</summary>
    public static Camera? Main
    {
        get
        {
            for (var i = 0; i < Active.Count; i++)
            {
                if (Active[i].IsMain)
                    return Active[i];
            }

            return null;
        }
    }

    public bool IsMain { get; init; }

    public LayerMask Sees { get; set; } = LayerMask.All;

    public Backdrop Backdrop { get; set; }

    /// <summary>Null draws on the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The part of the target that is drawn on, in fractions of it.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of a view without perspective; 0 for a view with it.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 1000;

    /// <summary>Called by the renderer just before this camera draws.</summary>
    public Action? BeforeRender { get; set; }

    public Action? AfterRender { get; set; }

    /// <summary>The viewport in pixels of the target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target is { } texture ? new Vector2(texture.Width, texture.Height) : Display.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Takes view space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => OrthographicSize > 0
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Pixels from the lower left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = Vector3.Transform(point, View);
        var clip = Vector4.Transform(inView, Projection);
        return new Vector3(PixelRect.Centre + clip.AsVector2() / clip.W * PixelRect.Size / 2, inView.Z);
    }

    /// <summary>The ray from the camera through a pixel.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel)
    {
        var projection = Projection;
        var offset = (pixel - PixelRect.Centre) / (PixelRect.Size / 2) / new Vector2(projection.M11, projection.M22);
        var sideways = Transform.Right * offset.X + Transform.Up * offset.Y;
        return OrthographicSize > 0
            ? (Transform.Position + sideways, Transform.Forward)
            : (Transform.Position, (Transform.Forward + sideways).Normalised);
    }
}

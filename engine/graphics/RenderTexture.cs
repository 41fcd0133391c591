namespace Enlo;

/// <summary>A picture that a camera draws into and the interface can show. Its size is in pixels.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;
}

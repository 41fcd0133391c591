namespace Enlo;

/// <summary>The area that the game draws on, kept up to date by the host. Pixels count from the lower left.</summary>
public static class Display
{
    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}

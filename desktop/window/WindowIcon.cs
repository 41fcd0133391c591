/*
 * Paints a 128-pixel picture in memory with Skia, then lends its pixels to an SDL surface that
 * becomes the window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Terraloop.Desktop.Window;

/// <summary>A pale planet with a piece of captured land, on a tile of night sky.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Give(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
            Paint(canvas);

        // The surface borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // it; RGBA32 matches the byte order of Rgba8888.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFF2B2870 };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Size, Size, 28, 28, paint);
        Disc(64, 64, 54, 0x557FA8FF);
        Disc(64, 64, 48, 0xFFECEEFF);
        // Painted first and 6 pixels lower, the darker land shows only as a rim beneath the
        // brighter one.
        Land(6, 0xFFB8493F);
        Land(0, 0xFFFF6B5E);

        void Land(float drop, SKColor colour)
        {
            Disc(57, 45 + drop, 15, colour);
            Disc(52, 64 + drop, 20, colour);
            Disc(76, 73 + drop, 18, colour);
        }

        void Disc(float x, float y, float radius, SKColor colour)
        {
            paint.Color = colour;
            canvas.DrawCircle(x, y, radius, paint);
        }
    }
}

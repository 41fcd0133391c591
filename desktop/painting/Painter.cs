using SkiaSharp;

namespace Terraloop.Desktop.Painting;

/// <summary>
/// Paints the interface over whatever the default framebuffer holds. It leaves the OpenGL state changed, sampler
/// objects included, and needs the context to be current from its creation to its disposal.
/// </summary>
public sealed class Painter : IDisposable
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private readonly Func<RenderTexture, uint> _glTextureOf;
    private readonly GRGlInterface _gl;
    private readonly GRContext _context;
    private readonly TreePainter _tree;
    private readonly Queue<Action<SKCanvas>> _samples;
    private SKSurface? _surface;
    private (int Width, int Height) _size;

    /// <param name="glTextureOf">Gives 0 for a texture that no camera has drawn into yet.</param>
    /// <exception cref="StartException">Skia cannot work with this OpenGL.</exception>
    public Painter(Func<string, nint> loadGlFunction, Func<RenderTexture, uint> glTextureOf)
    {
        _glTextureOf = glTextureOf;

        // GLX answers with a stub for any name at all, and Skia would call those that it takes for EGL's.
        nint Load(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : loadGlFunction(name);

        _gl = GRGlInterface.CreateOpenGl(Load) ?? throw Unsupported();
        _context = GRContext.CreateGl(_gl) ?? throw Unsupported();
        _tree = new TreePainter(Borrow);
        _samples = new(_tree.Samples());
    }

    /// <summary>
    /// Paints the next sample, while any is left, so that no shader is compiled in the middle of a game. Call it before
    /// the scene is drawn, which covers the sample.
    /// </summary>
    public void WarmUp(int width, int height)
    {
        if (!_samples.TryDequeue(out var paint))
            return;

        paint(BeginPainting(width, height));
        _context.Flush();
    }

    public void Paint(int width, int height)
    {
        _tree.Paint(BeginPainting(width, height), height);
        _context.Flush();
    }

    public void Dispose()
    {
        _tree.Dispose();
        _surface?.Dispose();
        _context.Dispose();
        _gl.Dispose();
    }

    private static StartException Unsupported() => new("the interface cannot be drawn with this OpenGL driver.");

    private SKCanvas BeginPainting(int width, int height)
    {
        _context.ResetContext();
        if (_surface is null || _size != (width, height))
        {
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, Rgba8);
            using var screen = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_context, screen, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw Unsupported();
            _size = (width, height);
        }

        return _surface.Canvas;
    }

    private SKImage? Borrow(RenderTexture texture)
    {
        if (_glTextureOf(texture) is not (> 0 and var id))
            return null;

        var info = new GRGlTextureInfo(Texture2D, id, Rgba8);
        using var backend = new GRBackendTexture(texture.Width, texture.Height, mipmapped: false, info);
        return SKImage.FromTexture(
            _context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}

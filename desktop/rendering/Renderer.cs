/*
 * Runs a whole frame: it prepares the OpenGL state, warms up one technique, draws the active
 * cameras in list order, then resolves each target that was drawn on. The private Draw picks a
 * camera's target and hands the drawing to the camera pass. The list of targets drawn on is shared
 * by both Draw methods, and decides what is cleared and what is resolved.
 */
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>Draws every active camera, each into its render texture or onto the screen.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GL _gl;
    private readonly Gpu _gpu;
    private readonly ShadowMap _shadows;
    private readonly CameraPass _pass;
    private readonly WarmUp _warmUp;
    private readonly RenderTarget _screen;
    private readonly GpuCache<RenderTexture, RenderTarget> _textures;
    private readonly List<RenderTarget> _drawnOn = [];

    public Renderer(GL gl)
    {
        (_gl, _gpu, _shadows, _screen) = (gl, new Gpu(gl), new ShadowMap(gl), new RenderTarget(gl));
        _pass = new CameraPass(gl, _gpu, _shadows);
        _warmUp = new WarmUp(gl, _gpu, _shadows);
        _textures = new GpuCache<RenderTexture, RenderTarget>(_ => new RenderTarget(gl));
    }

    /// <summary>Leaves the scene in the window's framebuffer, and that bound.</summary>
    public void Draw(int width, int height)
    {
        _gpu.BeginFrame();
        _warmUp.Step();
        _screen.Resize(width, height);
        _drawnOn.Clear();
        for (var i = 0; i < Camera.Active.Count; i++)
            Draw(Camera.Active[i]);

        // Resolving waits until the last camera is done, since several cameras may draw on the
        // same target.
        foreach (var target in _drawnOn)
        {
            if (target == _screen)
                target.ResolveToScreen();
            else
                target.ResolveToTexture();
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // With no camera on the screen nothing was resolved to the window, which would otherwise
        // keep stale contents.
        if (!_drawnOn.Contains(_screen))
            _gl.ClearBuffers(Lighting.SkyTop, depthAndStencil: false);
        _gpu.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>The OpenGL texture that holds what was last drawn into a render texture; 0 if nothing was.</summary>
    public uint TextureOf(RenderTexture texture) => _textures.Find(texture)?.Texture ?? 0;

    public void Dispose()
    {
        _textures.Dispose();
        _screen.Dispose();
        _warmUp.Dispose();
        _shadows.Dispose();
        _gpu.Dispose();
    }

    private void Draw(Camera camera)
    {
        // Returning before the target is noted leaves it out of clearing and resolving, and skips
        // the camera's callbacks too.
        if (camera.PixelRect is not { Width: >= 1, Height: >= 1 })
            return;

        var target = camera.Target is { } texture ? TargetOf(texture) : _screen;
        Colour? blank = null;
        // Only the first camera on a target in a frame passes a blank colour; later ones pass
        // null, so that they can add to the picture.
        if (!_drawnOn.Contains(target))
        {
            _drawnOn.Add(target);
            blank = target == _screen ? Lighting.SkyTop : Colour.Clear;
        }

        camera.BeforeRender?.Invoke();
        _pass.Draw(camera, target, blank);
        camera.AfterRender?.Invoke();
    }

    private RenderTarget TargetOf(RenderTexture texture)
    {
        var target = _textures[texture];
        // The size is passed on at each use, so the target follows a render texture whose size
        // changes.
        target.Resize(texture.Width, texture.Height);
        return target;
    }
}

/*
 * Draws the casters' depth into a square texture that later passes compare against. Draw leaves
 * its framebuffer and viewport set, so the next pass must set its own. BindForReading binds the
 * texture to whichever texture unit is active.
 */
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>The depth of the scene as the light sees it. Its stencil opens trenches to the light.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int Size = 1024;

    private const float SlopeBias = 2.5f;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _texture;

    public ShadowMap(GL gl)
    {
        (_gl, _framebuffer, _texture) = (gl, gl.GenFramebuffer(), gl.GenTexture());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.AttachTexture(_texture, FramebufferAttachment.DepthStencilAttachment, Size, Size);
        // Sampling then returns the result of a depth comparison instead of the depth itself, as a
        // shadow sampler in GLSL expects.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture);
        // There is no colour attachment, and OpenGL 3.3 calls the framebuffer incomplete if it is
        // told to use one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(Gpu gpu, List<DrawItem> casters)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.ClearBuffers(colour: null, depthAndStencil: true);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths away from the light, more on steep surfaces, so that a surface does not
        // shadow itself.
        _gl.PolygonOffset(SlopeBias, 1);
        gpu.Draw(casters, depthOnly: true);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void BindForReading() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }
}

/*
 * Lets a scene be drawn with several samples a pixel and then copied, as one colour a pixel, to a
 * texture or to the window. Resize must come first, since only it allocates storage; then Bind,
 * the drawing, and a resolve. A resolve leaves the framebuffers it copied between bound, so
 * drawing more into the samples takes another Bind.
 */
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>Multisampled colour, depth and stencil to draw into, and a texture to resolve them to.</summary>
internal sealed class RenderTarget(GL gl) : IDisposable
{
    /// <summary>
    /// Colour and depth must have the same number of samples, or the framebuffer is incomplete.
    /// </summary>
    private const uint Samples = 4;

    private readonly uint _sampled = gl.GenFramebuffer();
    private readonly uint _resolved = gl.GenFramebuffer();
    private readonly uint _colour = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();

    /// <summary>Premultiplied, with its origin at the lower left.</summary>
    public uint Texture { get; } = gl.GenTexture();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// Sides are raised to at least 1, so a window of 0 by 0 still gets valid storage. An unchanged
    /// size returns without binding anything, so callers cannot count on Resize to bind the target.
    /// </summary>
    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Width and Height start at 0, which no raised size equals, so the first call always
        // allocates.
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        gl.AttachTexture(Texture, FramebufferAttachment.ColorAttachment0, width, height);
        // Attach works on whichever framebuffer is bound, so this must come between the texture
        // and the renderbuffers.
        Bind();
        Attach(_colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sampled);

    public void ResolveToTexture() => Copy(_sampled, _resolved);

    /// <summary>
    /// Framebuffer 0 is the window's own.
    /// </summary>
    public void ResolveToScreen() => Copy(_sampled, 0);

    public void Dispose()
    {
        gl.DeleteFramebuffers([_sampled, _resolved]);
        gl.DeleteRenderbuffers([_colour, _depth]);
        gl.DeleteTexture(Texture);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Resolving samples needs both rectangles to be the same size. Only colour is copied;
        // depth and stencil stay behind.
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}

/*
 * Adds helpers to the OpenGL binding for toggling a capability, giving a framebuffer a texture to
 * draw into, and clearing. They act on whatever is bound at the time, so the caller must bind the
 * intended framebuffer first.
 */
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Gives a texture smoothly filtered storage and attaches it to the bound framebuffer.</summary>
        public unsafe void AttachTexture(uint texture, FramebufferAttachment place, int width, int height)
        {
            const TextureTarget flat = TextureTarget.Texture2D;
            // Depth and stencil share one packed format of 24 and 8 bits; any other attachment
            // gets eight-bit RGBA.
            var (stored, format, type) = place == FramebufferAttachment.DepthStencilAttachment
                ? (InternalFormat.Depth24Stencil8, PixelFormat.DepthStencil, PixelType.UnsignedInt248)
                : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
            gl.BindTexture(flat, texture);
            // The null pointer reserves storage without uploading pixels, so the contents are
            // undefined until cleared or drawn.
            gl.TexImage2D(flat, 0, stored, (uint)width, (uint)height, 0, format, type, null);
            // The default minifying filter expects mipmaps, and with only level 0 stored the
            // texture would be incomplete and could not be sampled.
            gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, flat, texture, 0);
        }

        /// <summary>Clearing obeys the write masks, which the last thing drawn may have left shut.</summary>
        public void ClearBuffers(Colour? colour, bool depthAndStencil)
        {
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(true);
            // The pattern does not match null, so without a colour the clear colour stays as it
            // was and the colour bit is left out below.
            if (colour is var (r, g, b, a))
                gl.ClearColor(r, g, b, a);
            gl.Clear(
                (colour is null ? 0 : ClearBufferMask.ColorBufferBit)
                | (depthAndStencil ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0));
        }
    }
}

/*
 * Draws lists of items by instancing, and owns the buffers and shader programs that this takes. A
 * frame runs from BeginFrame through SetView and Draw, repeated for each view, to EndFrame. Draw
 * cuts the list into runs, and DrawInstances sets the state, picks the program, uploads the run's
 * instances and draws the mesh. Programs are compiled on first use and kept until Dispose, while
 * mesh buffers live in a cache that is told when each frame ends.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>Turns draw items into OpenGL calls, one call for each run of items that look alike.</summary>
internal sealed class Gpu : IDisposable
{
    private readonly GL _gl;
    private readonly uint _viewBuffer;
    private readonly uint _instanceBuffer;
    private readonly GpuCache<Mesh, MeshBuffer> _meshes;
    /// <summary>
    /// Colour and depth-only forms of a shader are separate programs, so the flag is part of the
    /// key.
    /// </summary>
    private readonly Dictionary<(string File, string? Variant, bool DepthOnly), ShaderProgram> _programs = [];
    private readonly MeshPacker _packer = new();
    private readonly List<Instance> _instances = [];

    public Gpu(GL gl)
    {
        (_gl, _viewBuffer, _instanceBuffer) = (gl, gl.GenBuffer(), gl.GenBuffer());
        // Mesh buffers are all handed the same instance buffer, so it must exist before the first
        // is made and outlive them.
        _meshes = new GpuCache<Mesh, MeshBuffer>(mesh => new MeshBuffer(gl, mesh, _instanceBuffer));
    }

    /// <summary>Sets whatever painting the interface may have changed since the last frame.</summary>
    public void BeginFrame()
    {
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Source colours must already be multiplied by their alpha, since they are added at full
        // strength.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // This mask governs clearing as well as drawing, so a narrower one left behind would keep
        // old stencil bits alive.
        _gl.StencilMask(byte.MaxValue);
        _gl.ClearStencil(0);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        // With an unpack buffer bound, the null pointer that reserves texture storage would be
        // read as an offset into that buffer.
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    public void EndFrame()
    {
        // A clipping technique may have been drawn last, and its clip distance must not stay on
        // for what draws next.
        _gl.Disable(EnableCap.ClipDistance0);
        _gl.BindVertexArray(0);
        _meshes.EndFrame();
    }

    public void SetView(in ViewUniforms view)
    {
        // Binding to slot 0 also binds the general uniform target, which is where the next call
        // uploads.
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
        _gl.BufferData<ViewUniforms>(BufferTargetARB.UniformBuffer, [view], BufferUsageARB.StreamDraw);
    }

    public void Draw(List<DrawItem> items, bool depthOnly = false)
    {
        // Only neighbours are merged, which keeps the list's order. For items A, A, B the first
        // pass draws two instances, and the next starts at B.
        for (var rest = CollectionsMarshal.AsSpan(items); !rest.IsEmpty; rest = rest[_instances.Count..])
        {
            _instances.Clear();
            // The first item is taken without a test, so each pass consumes at least one and the
            // loop ends.
            do
                _instances.Add(rest[_instances.Count].Instance);
            while (_instances.Count < rest.Length && rest[0].BatchesWith(rest[_instances.Count]));

            DrawInstances(rest[0], depthOnly);
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
        _gl.DeleteBuffers([_viewBuffer, _instanceBuffer]);
    }

    private void DrawInstances(in DrawItem item, bool depthOnly)
    {
        var technique = item.Technique;
        SetState(item, depthOnly);
        // A technique that writes no colour uses the depth-only program even in a colour pass.
        var program = ProgramFor(technique, depthOnly || !technique.WritesColour);
        program.Use();
        program.Set("uReceivesShadows", item.ReceivesShadows ? 1 : 0);
        // Uniforms stay with a program, and techniques can share one: both masks use the same
        // program with different leads. They are therefore set again for each run.
        technique.SetUniforms?.Invoke(program, item.Look);

        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        // Each run replaces the buffer's contents, so the upload must come before the draw that
        // reads it.
        _gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
        _meshes[item.Mesh].Draw(_instances.Count, _packer);
    }

    private void SetState(in DrawItem item, bool depthOnly)
    {
        var technique = item.Technique;
        var colour = technique.WritesColour && !depthOnly;
        _gl.ColorMask(colour, colour, colour, colour);
        // Depth-only passes obey this too, so a technique that writes no depth leaves none in
        // them.
        _gl.DepthMask(technique.WritesDepth);
        _gl.Switch(EnableCap.Blend, colour && !technique.WritesDepth);
        _gl.Switch(EnableCap.CullFace, !technique.IsTwoSided);
        _gl.Switch(EnableCap.ClipDistance0, technique.Clips);

        // A look without this number yields 0, which turns the stencil test off, and with it any
        // stencil writing.
        var comparison = item.Look.Number("_StencilComp");
        _gl.Switch(EnableCap.StencilTest, comparison != 0);
        if (comparison == 0)
            return;

        // Any comparison other than StencilNotEqual counts as always passing. References are
        // folded into 1 to 255: 255 stays 255, while 256 becomes 255 % 255 + 1 = 1.
        _gl.StencilFunc(
            comparison == Shaders.StencilNotEqual ? StencilFunction.Notequal : StencilFunction.Always,
            StencilValue(item.Look.Number("_Stencil")),
            byte.MaxValue);
        // The stencil is replaced only where both the stencil and depth tests pass, so hidden
        // parts of a mask leave no mark.
        _gl.StencilOp(
            StencilOp.Keep,
            StencilOp.Keep,
            item.Look.Number("_StencilOp") == Shaders.StencilReplace ? StencilOp.Replace : StencilOp.Keep);
    }

    /// <summary>Owners' ids outgrow eight bits in a long game, and must not wrap to a cleared buffer's 0.</summary>
    private static int StencilValue(float reference) => ((int)reference - 1) % byte.MaxValue + 1;

    private ShaderProgram ProgramFor(Technique technique, bool depthOnly)
    {
        var key = (technique.File, technique.Variant, depthOnly);
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new ShaderProgram(_gl, technique.File, technique.Variant, depthOnly);
        return program;
    }
}

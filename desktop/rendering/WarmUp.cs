using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>
/// Drivers compile a shader when it first draws, and again for each state that it draws in. This draws with every
/// technique out of sight, one to a frame behind the first loading screen, so that none stalls a game.
/// </summary>
internal sealed class WarmUp(GL gl, Gpu gpu, ShadowMap shadows) : IDisposable
{
    private readonly RenderTarget _scratch = new(gl);
    private readonly Queue<DrawItem> _waiting = new(Samples());

    public void Step()
    {
        if (!_waiting.TryDequeue(out var item))
            return;

        gpu.SetView(new ViewUniforms { ToClip = Matrix4x4.Identity, ViewportSize = Vector2.One });
        if (item.Technique.CanCastShadows)
            shadows.Draw(gpu, [item]);

        _scratch.Resize(4, 4);
        _scratch.Bind();
        gl.Viewport(0, 0, 4, 4);
        shadows.BindForReading();
        gpu.Draw([item]);
        _scratch.ResolveToTexture();
    }

    public void Dispose() => _scratch.Dispose();

    private static IEnumerable<DrawItem> Samples()
    {
        var triangle = new Mesh { Vertices = [Vector3.Zero, Vector3.Up, Vector3.Right], Triangles = [0, 1, 2] };
        Technique[] unstencilled =
        [
            Techniques.Sky, Techniques.Stars, Techniques.Atmosphere, Techniques.Standard, Techniques.Translucent,
            Techniques.ZoneTop, Techniques.ZoneWall, Techniques.MinimapZone, Techniques.Ribbon, Techniques.SideMask,
            Techniques.Particles, .. Techniques.Planets,
        ];
        return
        [
            .. unstencilled.Select(technique => Sample(technique)),
            Sample(Techniques.ZoneTop, Shaders.StencilNotEqual),
            Sample(Techniques.ZoneMask, Shaders.StencilAlways, Shaders.StencilReplace),
        ];

        DrawItem Sample(Technique technique, float comparison = 0, float operation = 0)
        {
            var material = new Material(nameof(WarmUp))
            {
                Floats = { ["_Stencil"] = 1, ["_StencilComp"] = comparison, ["_StencilOp"] = operation },
            };
            return new DrawItem(technique, triangle, new Look(material), Matrix4x4.Identity);
        }
    }
}

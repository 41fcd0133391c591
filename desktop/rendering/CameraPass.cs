/*
 * Gathers the camera's items, draws the shadow map if anything can cast into view, then draws the
 * picture. Every step works on the lists that DrawList.Gather refills, so Gather must come first.
 * The lists and helpers are reused from one camera to the next.
 */
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>Draws what one camera sees: first its shadows, then its picture.</summary>
internal sealed class CameraPass(GL gl, Gpu gpu, ShadowMap shadows)
{
    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// Takes x and y from -1..1 to 0..1: -1 becomes -0.5 + 0.5 = 0, and 1 becomes 1. Depth already
    /// runs from 0 to 1 and is left alone.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    private readonly DrawList _list = new();
    private readonly Sky _sky = new();
    private readonly Atmosphere _atmosphere = new();
    private readonly ParticleBatch _particles = new();

    /// <param name="blank">What to fill the whole target with first, if this is the first camera to draw on it.</param>
    public void Draw(Camera camera, RenderTarget target, Colour? blank)
    {
        _list.Gather(camera);
        // This may draw the shadow map, so it comes before the target is bound and the viewport
        // set.
        var view = WithShadows(ViewOf(camera), camera);

        if (camera.Backdrop == Backdrop.Sky)
            _sky.AddTo(_list.Visible, camera.Transform.Rotation);
        _atmosphere.AddTo(_list.Visible, _list.Planets, view.Eye);
        _particles.AddTo(_list.Visible, camera);
        // Sorting waits until the sky, atmosphere and particles have been added, so that they take
        // their places by queue too.
        _list.Sort(_list.Visible);

        var area = camera.PixelRect;
        target.Bind();
        gl.ClearBuffers(blank, depthAndStencil: true);
        gl.Viewport(
            float.RoundToInt(area.X),
            float.RoundToInt(area.Y),
            (uint)float.RoundToInt(area.Width),
            (uint)float.RoundToInt(area.Height));
        shadows.BindForReading();
        // Set here even if WithShadows set a view, because that one held the light's matrix.
        gpu.SetView(view);
        gpu.Draw(_list.Visible);
    }

    /// <summary>
    /// The camera plane is the third column of the view matrix, so its dot product with a world
    /// point gives that point's view-space z. Fog density is the inverse of the fog's length: from
    /// 50 to 150 it is 0.01, and 0 turns fog off.
    /// </summary>
    private static ViewUniforms ViewOf(Camera camera) => new()
    {
        ToClip = camera.View * camera.Projection * ToGlDepth,
        CameraPlane = new Plane(Matrix4x4.Transpose(camera.View).Z),

        // Without perspective, things look as they would from far away.
        Eye = camera.Transform.Position - camera.Transform.Forward * (camera.OrthographicSize > 0 ? camera.Far : 0),
        ToLight = -camera.Transform.Rotation.Apply(Lighting.Direction).Normalised,
        FogColour = Lighting.FogColour,
        FogStart = Lighting.FogStart,
        FogDensity = Lighting.FogEnabled ? 1 / (Lighting.FogEnd - Lighting.FogStart) : 0,
        ViewportSize = camera.PixelRect.Size,
    };

    /// <summary>
    /// Returns the view unchanged, with its shadow distance at 0, when no light view fits or no
    /// caster remains.
    /// </summary>
    private ViewUniforms WithShadows(in ViewUniforms view, Camera camera)
    {
        if (LightView.Fit(camera, _list.Planets) is not { } light)
            return view;

        _list.KeepCastersIn(new Frustum(light.ToClip));
        if (_list.Casters.Count == 0)
            return view;

        _list.Sort(_list.Casters);
        gpu.SetView(view with { ToClip = light.ToClip * ToGlDepth });
        shadows.Draw(gpu, _list.Casters);
        // ToShadowMap leaves out ToGlDepth, since OpenGL stores depth as 0 to 1 by default. A
        // texel's size is the light's width shared among the map's texels: 10 over 2000 would give
        // 0.005.
        return view with
        {
            ToShadowMap = light.ToClip * ClipToTexture,
            ShadowDistance = Lighting.ShadowDistance,
            ShadowTexel = light.Width / ShadowMap.Size,
        };
    }
}

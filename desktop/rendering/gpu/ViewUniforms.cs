namespace Terraloop.Desktop.Rendering;

/// <summary>What every shader knows of its pass: the View block of common.glsl, field for field.</summary>
internal readonly record struct ViewUniforms(
    Matrix4x4 ToClip,
    Matrix4x4 ToShadowMap,
    Plane CameraPlane,
    Vector3 Eye,
    float ShadowDistance,
    Vector3 ToLight,
    float ShadowTexel,
    Colour FogColour,
    float FogStart,
    float FogDensity,
    Vector2 ViewportSize);

namespace Terraloop.Desktop.Rendering;

/// <summary>The box that the light looks down to draw a camera's shadows.</summary>
/// <param name="ToClip">From the world, with depth from 0 to 1.</param>
/// <param name="Width">The longer of the box's sides across the light.</param>
internal readonly record struct LightView(Matrix4x4 ToClip, float Width)
{
    /// <summary>
    /// The smallest box around the part of the view that has ground within the shadow distance, or none if no part has.
    /// It depends only on the camera and the planets, so shadows do not jump as other things come and go.
    /// </summary>
    public static LightView? Fit(Camera camera, List<DrawItem> planets)
    {
        var view = camera.View;
        var viewToLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Lighting.Direction, Vector3.Up);
        var ground = Bounds.Empty;
        var (near, far) = planets.Count > 0 ? (float.MaxValue, 0) : (camera.Near, camera.Far);
        foreach (var planet in planets)
        {
            var (centre, radius) = (Vector3.Transform(planet.Extent.Centre, view), planet.Extent.Radius);
            if (!planet.ReceivesShadows || centre.Z - radius > Lighting.ShadowDistance)
                continue;

            (near, far) = (MathF.Min(near, centre.Z - radius), MathF.Max(far, centre.Z + radius));
            ground = ground.Including(Bounds.Around(Vector3.Transform(centre, viewToLight), new Vector3(radius)));
        }

        (near, far) = (MathF.Max(near, camera.Near), MathF.Min(far, Lighting.ShadowDistance));
        if (near >= far)
            return null;

        var box = Slice(camera, near, viewToLight).Including(Slice(camera, far, viewToLight));
        if (planets.Count > 0)
            box = new Bounds(Vector3.Max(box.Min, ground.Min), Vector3.Min(box.Max, ground.Max));
        if (box.Size is not { X: > 0, Y: > 0, Z: > 0 } size)
            return null;

        // Reaches back towards the light, for casters that are themselves out of view.
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z - size.Z, box.Max.Z);
        return new LightView(view * viewToLight * projection, MathF.Max(size.X, size.Y));
    }

    /// <summary>The view's cross-section at a depth, in the light's space.</summary>
    private static Bounds Slice(Camera camera, float depth, in Matrix4x4 viewToLight)
    {
        var projection = camera.Projection;
        var spread = camera.OrthographicSize > 0 ? 1 : depth;
        var extents = new Vector3(spread / projection.M11, spread / projection.M22, 0);
        return Bounds.Around(Vector3.Forward * depth, extents).Transformed(viewToLight);
    }
}

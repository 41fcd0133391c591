namespace Terraloop.Desktop.Rendering;

/// <summary>A sphere in the world, for deciding what need not be drawn.</summary>
internal readonly record struct Ball(Vector3 Centre, float Radius)
{
    public static Ball Around(Bounds bounds) => new(bounds.Centre, bounds.Extents.Length());

    /// <summary>Whether this ball, if solid, hides all of another from an eye.</summary>
    public bool Hides(Ball other, Vector3 eye)
    {
        var (toThis, toOther) = (Centre - eye, other.Centre - eye);
        var distance = toThis.Length();
        if (distance <= Radius)
            return false;

        // Every sight line that meets this ball has met it by the distance of the horizon.
        var horizon = MathF.Sqrt(distance * distance - Radius * Radius);
        if (toOther.Length() - other.Radius < horizon)
            return false;

        var along = Vector3.Dot(toOther, toThis) / distance;
        var across = Vector3.Cross(toOther, toThis).Length() / distance;
        var depthInCone = (along * Radius - across * horizon) / distance;
        return depthInCone >= other.Radius;
    }
}

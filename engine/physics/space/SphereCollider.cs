/*
 * Solves ray and sphere queries in world space with a radius that Measure scales and stores. As a
 * sensor it passes that same radius to Physics3D.OverlapSphere.
 */
namespace Enlo;

/// <summary>A ball around its object, scaled with it. A ray that starts inside does not hit it.</summary>
public sealed class SphereCollider(float radius) : Collider3D, ISensor
{
    private float _radius;

    /// <inheritdoc/>
    public LayerMask Senses { get; init; }

    void ISensor.FindTouching(List<Collider> found)
    {
        // Comes before _radius is read, which is 0 until Measure has run.
        Refresh();
        Physics3D.OverlapSphere(Transform.Position, _radius, Senses, found);
    }

    internal override RayHit? Raycast(Vector3 origin, Vector3 direction, float length)
    {
        var toCentre = Transform.Position - origin;
        var along = Vector3.Dot(toCentre, direction);
        // Radius 1 and a centre 5 ahead give 5 - 1 = 4. A ray passing 2 aside takes the root of 1
        // - 4, a not-a-number, which the negated test below rejects.
        var distance = along - MathF.Sqrt(_radius * _radius - (toCentre - direction * along).LengthSquared());
        if (!(distance >= 0 && distance <= length))
            return null;

        var point = origin + direction * distance;
        return new RayHit(this, distance, point, (point - Transform.Position).Normalised);
    }

    internal override bool TouchesSphere(Vector3 centre, float otherRadius) =>
        Vector3.Distance(centre, Transform.Position) <= _radius + otherRadius;

    private protected override Bounds Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        // The largest scale wins, so the shape stays a ball: radius 0.5 at scale (1, -3, 2) gives
        // 1.5.
        _radius = radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Bounds.Around(Transform.Position, new Vector3(_radius));
    }
}

namespace Enlo;

public abstract class Collider3D : Collider
{
    private protected sealed override ColliderSet Set => Physics3D.Colliders;

    /// <summary>The nearest hit within a length along a unit direction.</summary>
    internal abstract RayHit? Raycast(Vector3 origin, Vector3 direction, float length);

    internal abstract bool TouchesSphere(Vector3 centre, float radius);
}

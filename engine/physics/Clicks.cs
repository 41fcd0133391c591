namespace Enlo;

/// <summary>Hands a press of the pointer to the object whose collider lies under it.</summary>
internal static class Clicks
{
    public static void Dispatch()
    {
        if (!Input.PointerPressed || Pointer.IsTaken || Camera.Main is not { } camera)
            return;

        var (origin, direction) = camera.RayThrough(Input.PointerPosition);
        if (Physics3D.Raycast(origin, direction, camera.Far, camera.Sees) is { } hit)
            World.Tell(hit.Collider.Object, hit, static (behaviour, _) => behaviour.OnClick());
    }
}

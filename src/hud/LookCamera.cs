/// <summary>Turns a label to the camera, and grows it as the camera draws away from the player.</summary>
public sealed class LookCamera : Behaviour
{
    /// <summary>The unit size at which a world canvas on such an object has about the screen's own units.</summary>
    public const float ScreenUnit = 0.0011f;

    public float size = 1;

    private Transform? t_camera;
    private Transform? mainPlayerTransform;

    protected override void OnCreate() => t_camera = Camera.Main?.Transform;

    protected override void OnAfterUpdate()
    {
        if (t_camera is null)
            return;

        Transform.Rotation = t_camera.Rotation;
        if (mainPlayerTransform is null)
            mainPlayerTransform = SpawnManager.Instance.MainPlayer?.Transform;
        else
            Transform.LocalScale = new(size * Vector3.Distance(mainPlayerTransform.Position, t_camera.Position));
    }
}

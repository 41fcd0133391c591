/// <summary>Keeps an object's forward axis pointing away from the camera.</summary>
public sealed class LookAtCamera : Behaviour
{
    public Transform? mainCamera;
    public Transform? myTransform;

    protected override void OnCreate()
    {
        mainCamera ??= Camera.Main?.Transform;
        myTransform ??= Transform;
    }

    protected override void OnAfterUpdate()
    {
        if (mainCamera is not null)
            myTransform?.Rotation = Quaternion.Facing(myTransform.Position - mainCamera.Position, Vector3.Up);
    }
}

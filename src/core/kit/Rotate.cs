/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Behaviour
{
    public float speed;

    /// <summary>Degrees a second, at a speed of 1.</summary>
    public Vector3 eulerAngles;

    protected override void OnUpdate() => Transform.Rotate(eulerAngles * speed * Time.Delta);
}

namespace Enlo;

/// <summary>One particle, in the world. It faces the camera.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;

    /// <summary>Its width at this moment.</summary>
    public float Size;

    /// <summary>Radians about the line of sight.</summary>
    public float Angle;

    internal float Spin;
    internal float FullSize;
    internal float Age;
    internal float Lifetime;
}

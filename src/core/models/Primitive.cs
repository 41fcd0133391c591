/// <summary>The solids that models are made of. Each fills a box of its part's size, with y as its axis.</summary>
public enum Primitive
{
    /// <summary>No solid of its own: the part only places the parts within it.</summary>
    Group,

    Box,

    Sphere,

    /// <summary>The upper half of a sphere, open below.</summary>
    Dome,

    Cylinder,

    /// <summary>Points up.</summary>
    Cone,

    /// <summary>A ring that lies flat; its height is the thickness of its tube.</summary>
    Torus,
}

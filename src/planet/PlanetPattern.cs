/// <summary>The faint markings on a planet's ground, by which motion over it can be read.</summary>
public enum PlanetPattern
{
    Checks,
    Dots,
    Stripes,
    Diamonds,
    Waves,
    Honeycomb,
    Triangles,
    Craters,
}

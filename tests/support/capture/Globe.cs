namespace Terraloop.Support;

/// <summary>
/// Places on a planet as unit directions from its centre, for which seam and poles are nothing special.
/// </summary>
public static class Globe
{
    public static float Radius => PlanetManager.Instance.actualPlanetObject.planetSize;

    /// <summary>The place at flat-map coordinates; x wraps.</summary>
    public static Vector3 At(float x, float y)
    {
        var (ring, depth) = float.SinCosPi(y / 100);
        var (sin, cos) = float.SinCosPi(x / 50);
        return new Vector3(-sin * ring, -depth, cos * ring);
    }

    public static Vector2 OnMap(Vector3 place) => new(
        (float.Atan2Pi(-place.X, place.Z) * 50 + 100) % 100,
        float.AcosPi(Math.Clamp(-place.Y, -1, 1)) * 100);

    public static Vector3 PlaceOf(Character character) => character.Transform.Position.Normalised;

    /// <summary>In world units, like every length here.</summary>
    public static float Distance(Vector3 a, Vector3 b) => MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) * Radius;

    /// <summary>The place some way along the great circle from one place towards another.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 to, float length)
    {
        var (sin, cos) = float.SinCos(length / Radius);
        return (from * cos + (to - from * Vector3.Dot(from, to)).Normalised * sin).Normalised;
    }

    /// <summary>Places at most a spacing apart along the great circles through some corners.</summary>
    public static List<Vector3> Path(IReadOnlyList<Vector3> corners, float spacing)
    {
        List<Vector3> path = [corners[0]];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var length = Distance(from, to);
            var steps = (int)MathF.Ceiling(length / spacing);
            path.AddRange(Enumerable.Range(1, steps).Select(step => Towards(from, to, length * step / steps)));
        }

        return path;
    }
}

using System.Text.Json.Serialization;
using Clipper2Lib;

namespace DervoClass;

/// <summary>
/// A point on a planet's surface and in its flat map. Trails, zones and cuts share point objects and compare them by
/// identity; baked points are only read, so whoever wants to flag one copies it first.
/// </summary>
public sealed class Point
{
    /// <summary>The side of the flat map: a planet's uv square, scaled.</summary>
    public const float WorldSize = 100;

    /// <summary>Integer clipping units to a unit of the flat map.</summary>
    public const double ClippingScale = 1e13;

    /// <summary>An <see cref="outlineID"/> that numbering leaves alone.</summary>
    private const int KeptOutlineId = -2;

    public Vector3 worldPosition3D;
    public Vector3 worldNormal;
    public Vector2 uvcoordinate;
    public Vector2 worldPosition2D;

    /// <summary>The triangle that a ray hit; -1 for a baked vertex and -2 for a baked corner.</summary>
    public int triangleIndex;

    public int outlineID;

    /// <summary>The position in the list that last numbered the point; -1 before any did.</summary>
    public int index;

    /// <summary>The point lies on the seam, where u = 0 meets u = 1, or is a corner.</summary>
    public bool isEdgeOfTheWorld;

    public bool isCorner;

    /// <summary>The same place on the other side of the seam.</summary>
    public Point? junction;

    [JsonIgnore]
    public FlatZone? FlatZone;

    /// <summary>Keeps the zone's place in the stored form. A scene object means nothing outside its run.</summary>
    [JsonInclude, JsonPropertyName(nameof(FlatZone))]
    internal object? StoredFlatZone = null;

    public bool excludeFromCutResults;

    /// <summary>Part of the bridge that ties a holey zone's outline to the border of the map.</summary>
    public bool holeyZonePoint;

    public bool initialStartZonePoint;

    private Point64 _intPoint;

    public Point()
    {
    }

    public Point(
        Vector3 worldPosition3D,
        Vector3 worldNormal,
        Vector2 uvcoordinate,
        int triangleIndex,
        int outlineID = -1,
        bool isEdgeOfTheWorld = false,
        int index = -1) =>
        Set(worldPosition3D, worldNormal, uvcoordinate, triangleIndex, outlineID, isEdgeOfTheWorld, index);

    /// <summary>Copies everything but <see cref="initialStartZonePoint"/>; the junction is shared.</summary>
    public Point(Point source) => CopyFrom(source);

    /// <summary>Worked out once. Whoever moves the point sets it to zero, to have it worked out again.</summary>
    [JsonIgnore]
    public Point64 IntPoint
    {
        get => _intPoint == default(Point64) ? _intPoint = ToClipping(worldPosition2D) : _intPoint;
        set => _intPoint = value;
    }

    /// <summary>The middle of the map counts as left.</summary>
    [JsonIgnore]
    public bool IsOnRight => uvcoordinate.X > 0.5f;

    [JsonIgnore]
    public bool IsOnTop => uvcoordinate.Y > 0.5f;

    public static void Number(List<Point> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            points[i].index = i;
            if (points[i].outlineID != KeptOutlineId)
                points[i].outlineID = i;
        }
    }

    /// <summary>Makes this a fresh point with these values and no other flag.</summary>
    public void Set(Vector3 position, Vector3 normal, Vector2 uv, int triangle, int outline, bool onSeam, int listIndex)
    {
        (worldPosition3D, worldNormal, uvcoordinate, worldPosition2D) = (position, normal, uv, uv * WorldSize);
        (triangleIndex, outlineID, isEdgeOfTheWorld, index) = (triangle, outline, onSeam, listIndex);
        (junction, FlatZone) = (null, null);
        isCorner = excludeFromCutResults = holeyZonePoint = initialStartZonePoint = false;
        _intPoint = ToClipping(worldPosition2D);
    }

    /// <inheritdoc cref="Point(Point)"/>
    public void CopyFrom(Point source)
    {
        (worldPosition3D, worldNormal) = (source.worldPosition3D, source.worldNormal);
        (uvcoordinate, worldPosition2D, _intPoint) = (source.uvcoordinate, source.worldPosition2D, source.IntPoint);
        (triangleIndex, outlineID, index) = (source.triangleIndex, source.outlineID, source.index);
        (isEdgeOfTheWorld, isCorner) = (source.isEdgeOfTheWorld, source.isCorner);
        (junction, FlatZone) = (source.junction, source.FlatZone);
        (excludeFromCutResults, holeyZonePoint) = (source.excludeFromCutResults, source.holeyZonePoint);
    }

    /// <summary>The point as it would come back from a file: it shares nothing, and its twin has no twin.</summary>
    public Point AsStored()
    {
        var stored = Alone();
        stored.junction = junction?.Alone();
        return stored;
    }

    private static Point64 ToClipping(Vector2 position) => new(ToClipping(position.X), ToClipping(position.Y));

    private static long ToClipping(float value) =>
        float.IsFinite(value) ? (long)(value * ClippingScale) : long.MinValue;

    private Point Alone() => new(this)
    {
        initialStartZonePoint = initialStartZonePoint,
        junction = null,
        FlatZone = null,
        IntPoint = default,
    };
}

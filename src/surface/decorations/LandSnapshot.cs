using System.Runtime.InteropServices;

/// <summary>The outlines of a character's zones at one moment, for a worker to read while the game goes on.</summary>
internal sealed class LandSnapshot
{
    private readonly List<Vector2> _points = [];
    private readonly List<(Range Outline, bool IsHole)> _zones = [];

    /// <summary>A holey zone counts as all but its hole, as its top does: the slit of its bridge is land.</summary>
    public void CopyFrom(IEnumerable<FlatZone> zones)
    {
        _points.Clear();
        _zones.Clear();
        foreach (var zone in zones)
        {
            var first = _points.Count;
            foreach (var point in zone.ZonePoints)
            {
                if (!zone.IsHoley || ZoneOutline.IsOnHole(point))
                    _points.Add(point.worldPosition2D);
            }

            _zones.Add((first.._points.Count, zone.IsHoley));
        }
    }

    public bool CheckPointInside(Vector2 position)
    {
        foreach (var (outline, isHole) in _zones)
        {
            if (MathUtils.IsPointInside(position, CollectionsMarshal.AsSpan(_points)[outline]) != isHole)
                return true;
        }

        return false;
    }
}

using Meshwright;
using Mesh = Enlo.Mesh;

/// <summary>
/// Recycles meshes and points, whose storage would otherwise be made anew on every capture. Only the mesher's working
/// meshes may be taken and given back off the main thread.
/// </summary>
public sealed class CustomPool : RunLong<CustomPool>
{
    private readonly Queue<Mesh> _meshes = [];
    private readonly HashSet<Mesh> _freeMeshes = [];
    private readonly Queue<Meshwright.Mesh> _workingMeshes = [];
    private readonly Queue<Point> _points = [];
    private readonly HashSet<Point> _freePoints = [];

    internal IReadOnlySet<Mesh> FreeMeshes => _freeMeshes;

    /// <summary>An empty mesh.</summary>
    public Mesh GetMesh()
    {
        while (_meshes.TryDequeue(out var mesh))
        {
            _freeMeshes.Remove(mesh);
            if (mesh.IsDestroyed)
                continue;

            mesh.Clear();
            return mesh;
        }

        return new Mesh();
    }

    /// <summary>A mesh that is given back twice would be lent to two takers, so that is reported and refused.</summary>
    public void ReleaseMesh(Mesh? mesh)
    {
        if (mesh is null)
            return;

        if (!_freeMeshes.Add(mesh))
            throw new InvalidOperationException("This mesh is in the pool already.");

        mesh.Clear();
        _meshes.Enqueue(mesh);
    }

    /// <summary>An empty working mesh.</summary>
    public Meshwright.Mesh GetMesh(Configuration configuration)
    {
        lock (_workingMeshes)
        {
            var mesh = _workingMeshes.TryDequeue(out var free) ? free : new Meshwright.Mesh();
            mesh.Configuration = configuration;
            return mesh;
        }
    }

    public void ReleaseMesh(Meshwright.Mesh? mesh)
    {
        if (mesh is null)
            return;

        lock (_workingMeshes)
        {
            mesh.ResetData();
            _workingMeshes.Enqueue(mesh);
        }
    }

    /// <summary>A copy of a point.</summary>
    public Point GetPoint(Point source)
    {
        var point = TakePoint();
        point.CopyFrom(source);
        point.initialStartZonePoint = false;
        return point;
    }

    public Point GetPoint(
        Vector3 position, Vector3 normal, Vector2 uv, int triangleIndex, int outlineID, bool edgeOfTheWorld, int index)
    {
        var point = TakePoint();
        point.Set(position, normal, uv, triangleIndex, outlineID, edgeOfTheWorld, index);
        return point;
    }

    public void ReleasePoint(Point? point)
    {
        if (point is not null && _freePoints.Add(point))
            _points.Enqueue(point);
    }

    private Point TakePoint()
    {
        if (!_points.TryDequeue(out var point))
            return new Point();

        _freePoints.Remove(point);
        return point;
    }
}

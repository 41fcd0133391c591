namespace Tessaloom.GeometryAlgorithms;

public sealed class TriangulationAPI : ThreadingAPI
{
    /// <summary>
    /// Triangulates on a worker. The callback runs exactly once, from <see cref="ThreadingAPI.ActivateCallbacks"/>,
    /// and owns the geometry, which is empty when the work failed.
    /// </summary>
    public void Triangulate2DAsync(Action<Geometry> callback, Triangulation2DParameters? parameters)
    {
        var wrapper = new Triangulation2DWrapper(CustomPool.Instance, NearestBakedPoint);
        Workers.Run(() =>
        {
            Geometry? output = null;
            try
            {
                output = wrapper.Triangulate2D(parameters);
            }
            finally
            {
                Post(new ThreadingResult(callback, output ?? new Geometry()));
            }
        });
    }

    private static VertexPoint? NearestBakedPoint(Vector2 position) =>
        WorldMapManager.Instance is { IsDestroyed: false } map
        && map.GetPointAtUVCoordinate(position / Point.WorldSize, extendSearchToNeighbourCells: true) is { } baked
            ? VertexPoint.Of(baked)
            : null;
}

public sealed partial class Planet
{
    public sealed partial class PlanetObject
    {
        /// <summary>A cell and then its neighbours, in the order that settles ties.</summary>
        private static readonly (int X, int Y)[] Neighbourhood =
            [(0, 0), (0, -1), (0, 1), (-1, 0), (1, 0), (-1, 1), (1, 1), (-1, -1), (1, -1)];

        /// <summary>
        /// The square ranks pairs as the true distance would and spares a root, but it is no
        /// length: places 0.2 apart give 0.04.
        /// </summary>
        public static float OptimizedDistance(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

        /// <summary>
        /// The baked point, itself and not a copy, that is nearest in uv. The search wraps over neither seam nor poles.
        /// For any thread.
        /// </summary>
        public Point? GetPointAtUVCoordinate(Vector2 uv, bool extendToNeighbourCells)
        {
            // Data is read once, so an UnLoad during the search cannot pull the grid away.
            if (Data is not { } data)
                return null;

            var home = GetCellFromUVCoordinate(uv);
            Point? nearest = null;
            var nearestDistance = float.PositiveInfinity;
            foreach (var step in Neighbourhood.AsSpan(0, extendToNeighbourCells ? Neighbourhood.Length : 1))
            {
                var (x, y) = (home.X + step.X, home.Y + step.Y);
                // Without this test a step past an edge would land in another row: X = -1 in row 3
                // gives id 29, the far end of row 2.
                if (x < 0 || y < 0 || x >= gridSize || y >= gridSize)
                    continue;

                foreach (var candidate in data.grid[GetCellIdFromCoordinate((x, y))].points)
                {
                    var distance = OptimizedDistance(candidate.uvcoordinate, uv);
                    // The strict comparison leaves a tie with the cell searched first. The null
                    // test accepts a first candidate even if its distance is NaN.
                    if (nearest is null || distance < nearestDistance)
                        (nearest, nearestDistance) = (candidate, distance);
                }
            }

            return nearest;
        }

        public (int X, int Y) GetCellFromUVCoordinate(Vector2 uv) => (CellAlongAxis(uv.X), CellAlongAxis(uv.Y));

        public int GetCellIdFromCoordinate((int X, int Y) cell) => cell.X + gridSize * cell.Y;

        public List<Point> GetPointsInCell((int X, int Y) cell) =>
            [.. Data?.grid[GetCellIdFromCoordinate(cell)].points ?? []];

        /// <summary>
        /// With 10 cells, 0.37 falls in cell 3, while 1 would give 10 and is clamped to 9. NaN and
        /// infinities go to cell 0.
        /// </summary>
        private int CellAlongAxis(float coordinate) =>
            float.IsFinite(coordinate) ? Math.Clamp((int)MathF.Floor(coordinate * gridSize), 0, gridSize - 1) : 0;
    }
}

using System.Text.Json;

public sealed partial class Planet
{
    public sealed partial class PlanetObject
    {
        /// <summary>A world's baked points, as they are stored.</summary>
        public sealed class PlanetPointsSaved
        {
            /// <summary>One for each vertex of the mesh, then the four corners of the uv square.</summary>
            public List<Point> PlanetPoints = [];

            /// <summary>Row by row.</summary>
            public Cell[] grid = [];

            /// <summary>The corners (0,1), (1,1), (1,0), (0,0).</summary>
            public List<Point> Boundary = [];

            /// <summary>Scattered places for the decorations of captured land.</summary>
            public List<Point> ECSSpawnPoints = [];

            internal static PlanetPointsSaved? Parse(byte[] content) =>
                JsonSerializer.Deserialize<PlanetPointsSaved>(content, Json.Options);

            public sealed class Cell
            {
                public List<Point> points = [];
            }
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

public static partial class PlanetsData
{
    /// <summary>The best game on one world, as its progress file keeps it.</summary>
    public sealed class PlanetData
    {
        public string planetName = "";
        public string publicPlanetName = "";

        /// <summary>In percent.</summary>
        public float score;

        /// <summary>The land, for the home screen. A world not played yet holds one empty mesh.</summary>
        public List<MeshData> meshData = [];

        /// <summary>In uv.</summary>
        public Vector2 startPosition;

        public List<FlatZoneData> flatZoneDatas = [];

        /// <exception cref="JsonException">The text is no record.</exception>
        /// <exception cref="InvalidDataException">It is another world's, or unfit to show or play.</exception>
        internal static PlanetData Parse(byte[] content, string expectedName)
        {
            var data = JsonSerializer.Deserialize<PlanetData>(content, Json.Stored);
            Require(data?.planetName == expectedName, $"It is not the record of {expectedName}.");
            Require(data.score is >= 0 and <= 100, "Its score is not a percentage.");
            Require(FlatZoneData.IsOnMap(data.startPosition), "Its start position is off the map.");
            Require(data.meshData.All(mesh => mesh?.IsUsable() == true), "It holds a broken mesh.");
            Require(data.flatZoneDatas.All(zone => zone?.IsUsable() == true), "It holds a broken outline.");
            return data;
        }

        private static void Require([DoesNotReturnIf(false)] bool holds, string problem)
        {
            if (!holds)
                throw new InvalidDataException(problem);
        }
    }
}

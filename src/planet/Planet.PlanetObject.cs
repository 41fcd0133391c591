public sealed partial class Planet
{
    /// <summary>
    /// One world that can be played: its mesh, its measures, and the points that tie the flat map to it.
    /// </summary>
    public sealed partial class PlanetObject
    {
        /// <summary>How far above the ground the shell stands that <see cref="PlanetSurface"/> measures.</summary>
        public const float ShellHeight = 0.8f;

        /// <summary>Names the baked data and the progress file.</summary>
        public string planetName = "";

        public string publicPlanetName = "";
        public float minimapRatio = 1;

        /// <summary>About 1 in radius; a game scales it by <see cref="planetSize"/>.</summary>
        public Mesh planetMesh = new();

        public PlanetLook Look = new();

        /// <summary>With the two arrays after it, the shell in world units: a wholly taken planet's land.</summary>
        public Vector3[] vertices100Percent = [];

        public Vector3[] normals100Percent = [];
        public int[] triangles100Percent = [];
        public float planetSize = 100;
        public int BotCounter = 7;

        /// <summary>The area of the shell, against which scores are measured.</summary>
        public float PlanetSurface;

        /// <summary>The uv square is divided into this many cells each way.</summary>
        public int gridSize = 10;

        /// <summary>The length of the equator.</summary>
        public float width;

        /// <summary>The length of the seam, from pole to pole.</summary>
        public float height;

        /// <summary>With <see cref="borderNormal"/>, the plane in which the seam lies.</summary>
        public Vector3 borderPosition;

        public Vector3 borderNormal;

        /// <summary>Present between <see cref="Load"/> and <see cref="UnLoad"/>. Only ever read.</summary>
        public PlanetPointsSaved? Data;

        /// <summary>Where the baked data lies, below the asset folder.</summary>
        internal string DataFile => $"Resources/PlanetDatas/{planetName}.txt";

        public void Load()
        {
            if (Assets.Exists(DataFile))
                Data = PlanetPointsSaved.Parse(File.ReadAllBytes(Assets.PathOf(DataFile)));
            else
                Log.Error($"MISSING DATA File for {planetName}");
        }

        public void UnLoad() => Data = null;

        /// <summary>
        /// Works out the shell, the area, the lengths and the seam's plane from the mesh and the size.
        /// </summary>
        public void Measure()
        {
            var (vertices, uvs) = (planetMesh.Vertices.ToArray(), planetMesh.Uvs.ToArray());
            normals100Percent = planetMesh.Normals.ToArray();
            triangles100Percent = planetMesh.Triangles.ToArray();
            vertices100Percent =
                [.. vertices.Select((vertex, i) => vertex * planetSize + normals100Percent[i] * ShellHeight)];
            PlanetSurface = MeshArea.GetMeshArea(vertices100Percent, triangles100Percent);

            var equator = Line(uv => uv.Y == 0.5f, uv => uv.X);
            var seam = Line(uv => uv.X == 0, uv => uv.Y);
            (width, height) = (Length(equator), Length(seam));
            borderPosition = (seam[0] + seam[^1]) / 2;
            var across = equator[equator.Length / 2] - equator[0];
            borderNormal = Vector3.Cross(across.Normalised, (seam[^1] - seam[0]).Normalised);

            Vector3[] Line(Func<Vector2, bool> isOnIt, Func<Vector2, float> order) =>
            [
                .. Enumerable.Range(0, uvs.Length)
                    .Where(i => isOnIt(uvs[i]))
                    .OrderBy(i => order(uvs[i]))
                    .Select(i => vertices[i] * planetSize),
            ];

            static float Length(Vector3[] line) => line.Zip(line.Skip(1), Vector3.Distance).Sum();
        }
    }
}

using System.Text.Json;

/// <summary>
/// The progress on every world: one record each, held for the run and stored in a file of the world's name.
/// </summary>
public static partial class PlanetsData
{
    private const string ScratchFile = "temp";

    private static readonly Dictionary<string, PlanetData> Datas = [];

    /// <summary>The worlds whose last save the disk refused.</summary>
    private static readonly HashSet<string> Unsaved = [];

    /// <summary>The world's record, read from its file or newly made when it is not held yet.</summary>
    public static PlanetData GetData(string planetName)
    {
        if (!TestPlanetData(planetName))
            Load(planetName, force100Percent: false);
        return Datas[planetName];
    }

    /// <param name="force100Percent">Shows a known world as wholly taken, without storing that.</param>
    /// <returns>Whether a file was read.</returns>
    public static bool Load(string planetName, bool force100Percent)
    {
        var wasHeld = Datas.TryGetValue(planetName, out var data);
        data ??= SafeFile.Read(PathOf(planetName), content => PlanetData.Parse(content, planetName));
        if (data is null)
        {
            GeneratePlanetFile(planetName);
            return false;
        }

        if (force100Percent)
            data.score = 100;
        Datas[planetName] = data;
        return !wasHeld;
    }

    public static void GeneratePlanetFile(string planetName)
    {
        // A file that is still there could be neither read nor set aside, and may yet hold a best game.
        if (Datas.TryAdd(planetName, new PlanetData { planetName = planetName, meshData = [new MeshData()] })
            && !IsPlanetUnlocked(planetName))
        {
            Save(planetName);
        }
    }

    /// <summary>Replaces the world's file, but only by one that reads back whole and with a mesh.</summary>
    public static void Save(string planetName)
    {
        if (!Datas.TryGetValue(planetName, out var data))
            return;

        Unsaved.Remove(planetName);
        try
        {
            var saved = SafeFile.Replace(
                PathOf(planetName),
                JsonSerializer.SerializeToUtf8Bytes(data, Json.Options),
                ScratchFile,
                accept: written => PlanetData.Parse(written, planetName).meshData.Count > 0);
            if (!saved)
                Unsaved.Add(planetName);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or ArgumentException)
        {
            Log.Error($"The progress on {planetName} was not saved: {failure.Message}");
        }
    }

    /// <summary>Whether the world's record is held. One without a mesh loses its score.</summary>
    public static bool TestPlanetData(string planetName)
    {
        if (planetName.Length == 0 || !Datas.TryGetValue(planetName, out var data))
            return false;

        if (data.meshData.Count == 0)
            data.score = 0;
        return true;
    }

    /// <summary>Makes a finished game the world's best, and saves it. The record takes the mesh list over.</summary>
    public static void AddMesh(
        Character character,
        List<MeshData> meshs,
        IEnumerable<FlatZone> flatZones,
        Vector2 startPosition,
        string planetName)
    {
        // A game that ended without land cannot be stored. Held all the same, it would read as a best of 0, and the
        // next game, however poor, would replace the real best in the file.
        if (meshs.Count == 0)
            return;

        var data = GetData(planetName);
        data.score = Math.Clamp(character.Score * 100, 0, 100);
        data.meshData = meshs;
        data.startPosition = startPosition;
        data.flatZoneDatas =
        [
            .. flatZones.Select((zone, index) => StorableZone(zone, index, planetName)).OfType<FlatZoneData>(),
        ];
        Save(planetName);
    }

    /// <summary>The best game's land, in meshes that the caller gives back to the pool; null when not held.</summary>
    public static List<Mesh>? GetMeshes(string planetName) =>
        TestPlanetData(planetName) ? Datas[planetName].meshData.ConvertAll(ToPooledMesh) : null;

    /// <summary>Copies of the best game's outlines, so that playing on from them never alters the record.</summary>
    public static List<List<Point>>? GetPointsZones(string planetName) =>
        TestPlanetData(planetName)
            ? Datas[planetName].flatZoneDatas.ConvertAll(zone => CopyOf(zone.flatZonePoints))
            : null;

    public static bool IsHoley(int ID, string planetName) =>
        TestPlanetData(planetName) && Datas[planetName].flatZoneDatas[ID].IsHoley;

    /// <summary>Whether the world has a progress file.</summary>
    public static bool IsPlanetUnlocked(string planetName) => File.Exists(PathOf(planetName));

    /// <summary>A disk that was full at the end of a game may have room by now.</summary>
    internal static void RetrySaves() => Unsaved.ToList().ForEach(Save);

    internal static void Forget()
    {
        Datas.Clear();
        Unsaved.Clear();
    }

    /// <summary>A zone that would spoil the record is left out of it, with a word on which and why.</summary>
    private static FlatZoneData? StorableZone(FlatZone zone, int index, string planetName)
    {
        var stored = new FlatZoneData(CopyOf(zone.ZonePoints), zone.IsHoley);
        if (stored.Problem() is not { } problem)
            return stored;

        Log.Error($"Zone {index} of the game on {planetName} is left out of its progress file: {problem}.");
        return null;
    }

    private static string PathOf(string planetName) => Path.Combine(App.DataFolder, planetName);

    private static List<Point> CopyOf(List<Point> outline) => outline.ConvertAll(point => point.AsStored());

    private static Mesh ToPooledMesh(MeshData saved)
    {
        var mesh = CustomPool.Instance.GetMesh();
        mesh.Vertices = saved.vertices;
        mesh.Normals = saved.normals;
        mesh.Triangles = saved.triangles;
        return mesh;
    }
}

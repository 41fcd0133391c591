/// <summary>Makes the planets from their description in assets/planets.json.</summary>
public static class PlanetCatalogue
{
    /// <summary>
    /// Inside this class the name hides System.IO.File.
    /// </summary>
    public const string File = "planets.json";

    /// <summary>
    /// An empty list is refused here because PlanetManager takes the first planet as soon as it is
    /// made.
    /// </summary>
    public static List<Planet> Load()
    {
        var entries = Assets.Load<Entry[]>(File);
        Require(entries.Length > 0, "$", "lists no planet");
        return [.. entries.Select((entry, i) => Make(entry, $"$[{i}]", entries[..i]))];
    }

    private static Planet Make(Entry entry, string field, Entry[] earlier)
    {
        // The id ends up in file names. Letters alone also keep it apart from satellite names: an
        // id "a_sat_0" would clash with the first satellite of "a". The length is tested
        // separately, since All holds for an empty text.
        Require(entry.Id.Length > 0 && entry.Id.All(char.IsAsciiLetterLower), $"{field}.Id", "must be small letters");
        Require(earlier.All(other => other.Id != entry.Id), $"{field}.Id", "is used twice");
        var planet = new Planet
        {
            MainPlanetObject = Make(entry.Main, entry.Id, $"{field}.Main"),
            SatelliteObject =
                [.. entry.Satellites.Select((each, i) => Make(each, entry.Id, $"{field}.Satellites[{i}]"))],
            UnlockSkinId = entry.UnlockSkin,
        };
        // The satellites' meshes carry the same name as the main one, so only this call tells the
        // worlds apart.
        planet.NameObjects();
        return planet;
    }

    private static Planet.PlanetObject Make(World world, string meshName, string field)
    {
        // NaN fails this pattern too.
        Require(world.Size is >= 8 and <= 100, $"{field}.Size", "must be from 8 to 100");
        Require(world.Rivals >= 0, $"{field}.Rivals", "must not be negative");
        // PlanetShape divides by both numbers, so a zero must not get through; a missing shape
        // fails as well.
        Require(world.Shape is { Squareness: >= 1.5f, Stretch: > 0 }, $"{field}.Shape", "is too sharp or too flat");
        var mesh = world.Shape.BuildMesh(meshName);
        var made = new Planet.PlanetObject
        {
            publicPlanetName = world.Name,
            planetMesh = mesh,
            minimapRatio = ExtentOverReach(mesh),
            Look = world.Look,
            planetSize = world.Size,
            BotCounter = world.Rivals,
        };
        // Measure scales by planetSize and reads the mesh, so both must be set before it.
        made.Measure();
        return made;
    }

    /// <summary>Below 1 for a shape with corners, which a camera shows whole only from further off.</summary>
    private static float ExtentOverReach(Mesh mesh)
    {
        // A ball gives 1; a sharp cube of half-side 1 reaches 1.73 at its corners and would give
        // 0.58.
        var extents = mesh.Bounds.Extents;
        var reach = mesh.Vertices.ToArray().Max(vertex => vertex.Length());
        return MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)) / reach;
    }

    private static void Require(bool holds, string field, string problem) =>
        ContentException.ThrowUnless(holds, File, field, problem);

    private sealed record Entry(string Id, string UnlockSkin, World Main, World[] Satellites);

    private sealed record World(string Name, float Size, int Rivals, PlanetShape Shape, PlanetLook Look);
}

// Bakes the point data of every planet into the given folder. The same catalogue always gives the same files.
if (args is not [var folder])
{
    Console.Error.WriteLine("usage: bake FOLDER");
    return 2;
}

Log.Written += entry => (entry.Kind == LogKind.Info ? Console.Out : Console.Error).WriteLine(entry);
try
{
    return PlanetCatalogue.Load().TrueForAll(planet =>
    {
        Rng.Shared.State = 1;
        return planet.SaveData(folder);
    }) ? 0 : 1;
}
catch (ContentException failure)
{
    Console.Error.WriteLine($"error: {failure.Message}");
    return 1;
}

public static class PathTools
{
    public static string Combine(params string[]? paths) => Path.Combine(paths ?? []);

    /// <summary>Everything up to and with the last "/"; a path without one is returned whole.</summary>
    public static string ExtractFolder(string path) =>
        path.LastIndexOf('/') is >= 0 and var last ? path[..(last + 1)] : path;
}

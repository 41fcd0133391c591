namespace Terraloop.Bench;

/// <summary>The control: a file that is written over in place, as the game must never do.</summary>
internal sealed class UnsafeStore : IVersionStore
{
    private const int Lines = 2000;

    private static string FilePath => Path.Combine(App.DataFolder, "control");

    public IEnumerable<(string Kind, int Version)> Read()
    {
        var version = File.Exists(FilePath)
            ? IVersionStore.Agreed(File.ReadLines(FilePath).Select(int.Parse), Lines)
            : 0;
        return [("control", version)];
    }

    public void Write(int version) => File.WriteAllLines(FilePath, Enumerable.Repeat($"{version}", Lines));
}

namespace Terraloop.Bench;

/// <summary>Keeps numbered versions of some kinds of data, of which every part tells the number.</summary>
internal interface IVersionStore
{
    /// <summary>Stands for parts that do not belong together.</summary>
    const int Torn = -1;

    /// <summary>Boots what the store needs; by default the engine and the services, without the game.</summary>
    void Start(string dataFolder, string stateFolder) => StartServices(dataFolder, stateFolder);

    /// <returns>For each kind that it keeps, the stored version: 0 when there is none, or <see cref="Torn"/>.</returns>
    IEnumerable<(string Kind, int Version)> Read();

    /// <summary>Whatever comes before the save itself, and so is not timed for a kill.</summary>
    void Prepare(int version)
    {
    }

    /// <summary>On return the version counts as saved.</summary>
    void Write(int version);

    /// <summary>The version that all of so many parts agree on.</summary>
    static int Agreed(IEnumerable<int> parts, int count) => parts.ToList() switch
    {
        [] => 0,
        var all => all.Count == count && all.TrueForAll(part => part == all[0]) ? all[0] : Torn,
    };

    static void StartServices(string dataFolder, string stateFolder)
    {
        var options = Terraloop.Desktop.Launch.Options(dataFolder, stateFolder, new FakeDevice());
        Engine.Start(options with { Scenes = [], Hooks = Terraloop.Desktop.Launch.ServiceHooks(stateFolder) });
        Engine.Frame(0);

        // Going to the background makes the services stop waiting for the player's id, and write what they hold.
        Engine.SetPaused(true);
    }
}

namespace Terraloop.Bench;

/// <summary>Counts what a soak finds, and prints it with what it takes to see it again.</summary>
/// <param name="rerun">The options that play the same games, but for their number.</param>
internal sealed class Findings(string rerun)
{
    private readonly HashSet<(Finding Kind, int Game, string Text)> _found = [];

    /// <summary>The one that is being played, counted from 1.</summary>
    public int Game { get; set; }

    public bool AreNone => _found.Count == 0;

    public int Count(Finding kind) => _found.Count(each => each.Kind == kind);

    /// <summary>The same text counts once in a game. For any thread.</summary>
    public void Add(Finding kind, string text)
    {
        lock (_found)
        {
            if (!_found.Add((kind, Game, text)))
                return;
        }

        var world = PlanetManager.Instance?.actualPlanetObject?.publicPlanetName ?? "no world yet";
        Console.Error.WriteLine($"{kind} at {rerun} --games {Game}, frame {Time.FrameCount}, on {world}: {text}");
    }
}

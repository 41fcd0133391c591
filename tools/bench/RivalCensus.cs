namespace Terraloop.Bench;

/// <summary>Keeps track of the rivals that have taken part in a game. It must look on every frame.</summary>
internal sealed class RivalCensus
{
    private readonly Dictionary<Character, (double Born, double LastSeen)> _seen = [];

    /// <summary>In seconds; for those still alive, so far.</summary>
    public IEnumerable<double> Lives => _seen.Values.Select(life => life.LastSeen - life.Born);

    public float BestScore { get; private set; }

    public void Observe()
    {
        foreach (var rival in SpawnManager.Instance.Players.Where(each => each is { IA: true, init: true }))
        {
            _seen[rival] = (_seen.TryGetValue(rival, out var life) ? life.Born : Time.Now, Time.Now);
            BestScore = MathF.Max(BestScore, rival.Score);
        }
    }
}

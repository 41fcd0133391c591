/// <summary>Makes the characters of a game: the player at once, the rivals one by one, and more as they die.</summary>
public sealed class SpawnManager : Behaviour
{
    /// <summary>Enough for each rival's zone to stand before the next one looks for a free place.</summary>
    private const int FramesBetweenRivals = 5;

    /// <summary>The player starts at most this far from the middle of the map, in u and in v.</summary>
    private const float PlayerScatter = 0.2f;

    /// <summary>How far from the seam and from the poles characters start, on the surface.</summary>
    public const float SeamMargin = 10, PoleMargin = 20;

    public required References references;

    private readonly List<Character> _players = [];
    private int idCounter;
    private Routine? c_RespawnRoutine;
    private bool norespawn;

    public static SpawnManager Instance { get; private set; } = null!;

    /// <summary>Exists from the game's first frame on, and can still be read once it is destroyed.</summary>
    public Character MainPlayer { get; private set; } = null!;

    /// <summary>In the order of spawning. Rivals leave when they die; the player stays.</summary>
    public IReadOnlyList<Character> Players => _players;

    private static int BotCounter => PlanetManager.Instance.actualPlanetObject.BotCounter;

    public void SpawnPlayers()
    {
        CreatePlayer(isIA: false);
        for (var i = 1; i <= BotCounter; i++)
            StartRoutine(DelayedSpawnPlayer(Time.Delta * i * FramesBetweenRivals, isIA: true));

        c_RespawnRoutine = StartRoutine(RespawnRoutine(GameManager.Constants.BotRespawnDelay));
    }

    /// <param name="at">A start in uv coordinates, in place of a random one.</param>
    public Character CreatePlayer(bool isIA, Vector2? at = null)
    {
        var character = references.characterTemplate($"Player {idCounter}");
        var twin = references.twinTemplate(character.Object.Name);
        (twin.Owner, character.references.MirrorCharacter) = (character, twin);
        (character.OwnerId, character.IA) = (++idCounter, isIA);
        if (!isIA)
            MainPlayer = character;

        character.Init(at ?? ChooseStart(isIA));
        _players.Add(character);
        return character;
    }

    public void RemovePlayer(Character character)
    {
        _players.Remove(character);
        UIManager.Instance.RemovePlayer(character);
    }

    /// <summary>The player kills every rival, and no more come.</summary>
    public void KillAll()
    {
        foreach (var rival in _players.FindAll(character => character != MainPlayer))
            GameManager.Instance.KillPlayerInstant(MainPlayer, rival, "");

        norespawn = true;
    }

    public void OnGameOver()
    {
        MainPlayer.HideFlatZones();
        c_RespawnRoutine?.Stop();
    }

    protected override void OnCreate() => Instance = this;

    private static Vector2 ChooseStart(bool isIA)
    {
        var planet = PlanetManager.Instance.actualPlanetObject;
        return new Vector2(Coordinate(SeamMargin / planet.width), Coordinate(PoleMargin / planet.height));

        float Coordinate(float margin)
        {
            margin = Math.Clamp(margin, 0, 0.5f);
            return isIA
                ? Rng.Shared.Range(margin, 1 - margin)
                : Math.Clamp(0.5f + Rng.Shared.Range(-PlayerScatter, PlayerScatter), margin, 1 - margin);
        }
    }

    private IEnumerator<Wait> DelayedSpawnPlayer(float delay, bool isIA)
    {
        yield return Wait.Seconds(delay);
        if (!norespawn)
            CreatePlayer(isIA);
    }

    private IEnumerator<Wait> RespawnRoutine(float delay)
    {
        while (!norespawn)
        {
            yield return Wait.Seconds(delay);
            if (norespawn || _players.Count > BotCounter)
                continue;

            if (GameManager.Constants.Debug)
                Log.Info($"SPAWN Player {idCounter}");

            CreatePlayer(isIA: true);
        }
    }

    public sealed class References
    {
        /// <summary>Takes the name of the object.</summary>
        public required Func<string, Character> characterTemplate;

        /// <summary>Takes the name of its owner.</summary>
        public required Func<string, MirrorCharacter> twinTemplate;
    }
}

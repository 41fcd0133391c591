namespace Terraloop.Support;

/// <summary>Which game a headless run goes into.</summary>
public sealed record GameSetup
{
    public int Planet { get; init; }

    public int Satellite { get; init; } = PlanetManager.MainObject;

    /// <summary>How many rivals play; null leaves the world its own number.</summary>
    public int? Rivals { get; init; }

    public bool FromBest { get; init; }

    /// <summary>Changes the flags that the shipped features have set.</summary>
    public Action<FeatureManager>? Features { get; init; }

    /// <summary>The first planet, without rivals and without gems.</summary>
    public static GameSetup Alone { get; } = new() { Rivals = 0, Features = flags => flags.FeverMode = false };

    /// <summary>Each planet and each satellite of the running application, with its rivals.</summary>
    public static IEnumerable<GameSetup> EveryWorld => Content.Planets.SelectMany((planet, id) =>
        Enumerable.Range(PlanetManager.MainObject, 1 + planet.SatelliteObject.Length)
            .Select(satellite => new GameSetup { Planet = id, Satellite = satellite }));

    /// <summary>Has the next frame begin this game, whichever scene is up or on its way.</summary>
    public void Load()
    {
        Tweens.Kill(LoadingScreen.Instance);
        Time.Scale = 1;
        Features?.Invoke(FeatureManager.Instance);

        var planets = PlanetManager.Instance;
        planets.SelectPlanet(Planet, Satellite);
        planets.StartFromBest = FromBest;
        planets.actualPlanetObject.BotCounter = Rivals ?? planets.actualPlanetObject.BotCounter;

        Scenes.Load(Game.GameScene);
    }
}

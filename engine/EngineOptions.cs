namespace Enlo;

/// <summary>What a host tells the engine about the application and the machine.</summary>
public sealed record EngineOptions
{
    /// <summary>Where everything that the player keeps is stored.</summary>
    public required string DataFolder { get; init; }

    public required IDevice Device { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string Identifier { get; init; } = "";

    public string Version { get; init; } = "";

    /// <summary>Tells this machine from others, for this application only.</summary>
    public string DeviceId { get; init; } = "";

    /// <summary>By index; the run begins with the first.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>Run by stage, and within a stage in this order.</summary>
    public IReadOnlyList<StartupHook> Hooks { get; init; } = [];

    public ulong Seed { get; init; } = (ulong)Random.Shared.NextInt64();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Holds background work back until <see cref="Workers.WaitAll"/>, which makes a run repeatable.</summary>
    public bool Lockstep { get; init; }
}

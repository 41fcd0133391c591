namespace Enlo;

/// <summary>Code that runs before the first scene. An exception in it stops the start.</summary>
public sealed record StartupHook(StartupStage Stage, Action Run);

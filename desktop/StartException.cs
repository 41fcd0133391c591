namespace Terraloop.Desktop;

/// <summary>The machine lacks something that the game needs. The message tells the player what.</summary>
public sealed class StartException(string message) : Exception(message);

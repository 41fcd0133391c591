/// <summary>Tells the crash reporter that something the game asked for is not among its content.</summary>
public sealed class MissingComponentException(string message) : Exception(message);

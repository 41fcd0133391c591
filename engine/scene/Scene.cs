namespace Enlo;

/// <summary>A scene's name, and the function that makes its objects.</summary>
public sealed record Scene(string Name, Action Build);

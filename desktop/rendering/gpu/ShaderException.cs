namespace Terraloop.Desktop.Rendering;

/// <summary>The player's OpenGL driver does not take one of the game's shaders. The message names the shader.</summary>
public sealed class ShaderException(string message) : Exception(message);

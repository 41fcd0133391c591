namespace Terraloop.Desktop.Rendering;

/// <summary>One way of drawing a mesh: a shader's file, its place in the frame, and the state that it needs.</summary>
internal sealed record Technique(string File, int Queue)
{
    /// <summary>A name that is defined while the file is compiled.</summary>
    public string? Variant { get; init; }

    public bool WritesColour { get; init; } = true;

    /// <summary>Colour that writes no depth is blended, premultiplied, over what lies behind it.</summary>
    public bool WritesDepth { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>The vertex stage cuts parts of the mesh away.</summary>
    public bool Clips { get; init; }

    public bool CanCastShadows { get; init; }

    public Action<ShaderProgram, Look>? SetUniforms { get; init; }
}

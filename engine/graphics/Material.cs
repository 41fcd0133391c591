namespace Enlo;

/// <summary>A shader, by name, and the values that it draws with.</summary>
public sealed class Material(string shader) : MaterialProperties
{
    public string Shader => shader;

    /// <summary>Lower queues are drawn first. Null leaves the place to the shader.</summary>
    public int? RenderQueue { get; set; }

    public Colour Colour
    {
        get => Colours.GetValueOrDefault(MainColour, Colour.White);
        set => Colours[MainColour] = value;
    }

    public Material Copy()
    {
        var copy = new Material(shader) { RenderQueue = RenderQueue };
        foreach (var (name, value) in Floats)
            copy.Floats[name] = value;
        foreach (var (name, value) in Colours)
            copy.Colours[name] = value;
        return copy;
    }
}

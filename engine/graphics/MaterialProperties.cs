namespace Enlo;

/// <summary>Values for a shader, by name.</summary>
public class MaterialProperties
{
    /// <summary>The name of the main colour, which every shader has.</summary>
    public const string MainColour = "_Color";

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, Colour> Colours { get; } = [];

    public void Clear()
    {
        Floats.Clear();
        Colours.Clear();
    }
}

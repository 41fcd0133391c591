/// <summary>A labelled list of objects that every steering context can see, through the perceiver beside it.</summary>
public sealed class SteeringEnvironment(string label) : Component
{
    public string Label => label;

    public List<SceneObject> Objects { get; } = [];
}

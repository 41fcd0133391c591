/// <summary>Marks a text field that holds the name of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneAttribute : Attribute;

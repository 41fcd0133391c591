namespace Korvel.Brannic.Inspector;

/// <summary>Leaves a little space above the field. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpacerAttribute : Attribute;

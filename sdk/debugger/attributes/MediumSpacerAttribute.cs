namespace Korvel.Brannic.Inspector;

/// <summary>Leaves more space above the field. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MediumSpacerAttribute : Attribute;

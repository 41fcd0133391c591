namespace Korvel.Brannic.Inspector;

/// <summary>Draws a line above the field. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute : Attribute;

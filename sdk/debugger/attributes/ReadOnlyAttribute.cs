namespace Korvel.Brannic.Inspector;

/// <summary>The field is shown but cannot be changed. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

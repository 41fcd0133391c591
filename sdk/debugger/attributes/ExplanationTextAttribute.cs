namespace Korvel.Brannic.Inspector;

/// <summary>Puts an explanation above the field. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExplanationTextAttribute(string text) : Attribute
{
    public string Text => text;
}

namespace Korvel.Brannic.Inspector;

/// <summary>Shows the field as one line: a name, a separator and the value. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomLabelAndValueAttribute(string name, string separator) : Attribute
{
    public string Name => name;

    public string Separator => separator;
}

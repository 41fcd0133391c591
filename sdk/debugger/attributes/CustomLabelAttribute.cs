namespace Korvel.Brannic.Inspector;

/// <summary>Gives the field another label. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomLabelAttribute(string name) : Attribute
{
    public string Name => name;
}

namespace Korvel.Brannic.Inspector;

/// <summary>Begins a group with a small header. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SubHeaderAttribute(string header) : Attribute
{
    public string Header => header;
}

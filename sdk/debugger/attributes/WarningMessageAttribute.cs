namespace Korvel.Brannic.Inspector;

/// <summary>Puts a warning above the field. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WarningMessageAttribute(string message) : Attribute
{
    public string Message => message;
}

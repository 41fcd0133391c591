namespace Korvel.Brannic.Inspector;

/// <summary>Begins a section with a large header. For a settings editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LargeHeaderAttribute(string subHeader, string header) : Attribute
{
    public string SubHeader => subHeader;

    public string Header => header;
}

namespace Korvel.Brannic.Debugger;

/// <summary>One row of a debugger page: what it says and does, apart from how it is drawn.</summary>
public abstract class Widget
{
    public string Text { get; init; } = "";
}

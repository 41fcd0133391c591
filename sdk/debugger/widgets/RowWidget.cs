namespace Korvel.Brannic.Debugger;

/// <summary>A name followed by a row of cells.</summary>
public sealed class RowWidget(IReadOnlyList<string> cells) : Widget
{
    public IReadOnlyList<string> Cells => cells;
}

namespace Korvel.Brannic.Debugger;

/// <summary>A section that can be folded away.</summary>
public sealed class FoldoutWidget : Widget
{
    public bool IsOpen { get; set; }

    public List<Widget> Content { get; } = [];
}

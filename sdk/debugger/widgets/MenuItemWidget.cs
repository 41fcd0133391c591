namespace Korvel.Brannic.Debugger;

public sealed class MenuItemWidget(Action callback) : ButtonWidget(callback)
{
    /// <summary>The name of an icon.</summary>
    public string? Image { get; init; }

    public Colour? ImageColour { get; init; }

    /// <summary>Shown as a badge.</summary>
    public int? Counter { get; init; }
}

namespace Korvel.Brannic.Debugger;

/// <summary>Empty space, or a line.</summary>
public sealed class SpaceWidget(float height, bool isLine) : Widget
{
    public float Height => height;

    public bool IsLine => isLine;
}

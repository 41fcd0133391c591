namespace Enlo;

/// <summary>A safe area that keeps to a centred column of the standard width, however wide the window is.</summary>
public sealed class PortraitColumn : SafeArea
{
    public PortraitColumn() => MaxWidth = CanvasScaler.StandardSize.X;
}

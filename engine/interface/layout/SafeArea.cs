namespace Enlo;

/// <summary>Fills its parent but for the strip that a banner takes. Every control belongs inside one.</summary>
public class SafeArea : Element
{
    public SafeArea()
    {
        Anchor = Anchor.Fill;
        KeepClear();
    }

    /// <summary>The height of the banner at the bottom of the screen, in canvas units.</summary>
    public static float BottomInset { get; set; }

    protected override void OnFrame()
    {
        KeepClear();
        Measure();
    }

    private void KeepClear() => Margin = Margin with { Bottom = BottomInset };
}

namespace Korvel.Brannic.Internal;

/// <summary>A card in the middle of the screen that pops up by itself, also while game time stands still.</summary>
internal sealed class PopupCard : Card
{
    private const float PopSeconds = 0.22f;
    private const float StartScale = 0.85f;

    private float _progress;

    public PopupCard() => (Anchor, Margin, Scale) = (Anchor.Across, new Insets(24, 0), StartScale);

    protected override void OnFrame()
    {
        _progress = float.MoveTowards(_progress, 1, Time.UnscaledDelta / PopSeconds);
        Scale = float.Lerp(StartScale, 1, Ease.OutBack.At(_progress));
    }
}

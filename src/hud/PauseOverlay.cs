/// <summary>
/// Lays a scrim over the game with a card on top, whose button calls GameManager.ResumeGame;
/// showing and hiding the overlay is left to its owner.
/// </summary>
public sealed class PauseOverlay : Element
{
    public PauseOverlay()
    {
        Anchor = Anchor.Fill;
        AddAll(new Scrim(), new Card
        {
            Padding = 34,
            Children =
            [
                new Image("pause", 64) { Colour = Theme.Mist },
                new Label("_PAUSED") { Style = Theme.Headline },
                new ChunkyButton("_RESUME", "play") { Clicked = () => GameManager.Instance.ResumeGame() },
            ],
        });
    }
}

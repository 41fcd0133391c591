public sealed partial class RVPanel
{
    public sealed class EditorReferences
    {
        private const float HeartSize = 190;

        public readonly Card RvPopUp = new() { Name = "Revive offer", Padding = new(34, 28, 34, 14), Spacing = 12 };
        /// <summary>
        /// Lies exactly over a slate heart of the same size, which comes into view as this one's
        /// fill runs down.
        /// </summary>
        public readonly Image FillHeart = new("heart", HeartSize) { Colour = Theme.Coral };
        public readonly Label TimeText = new() { Style = Theme.Title, FontSize = 72, Y = 4 };
        public readonly ChunkyButton AcceptRVButton = new("_REVIVE", "video");
        public readonly TextButton RefuseRVButton = new("_NO_THANKS");

        /// <summary>
        /// Lets the panel hide the words alone. The button stays in the card, so the layout keeps
        /// its room.
        /// </summary>
        public Label RefuseText => RefuseRVButton.Label;

        public void LayOut(Canvas canvas)
        {
            // The headline is held to the button's width, so a long translation cannot widen the
            // card.
            RvPopUp.AddAll(
                new Label("_SECOND_CHANCE") { Style = Theme.Headline, MaxWidth = AcceptRVButton.Size.X },
                new Image("heart", HeartSize) { Colour = Theme.Slate, Children = [FillHeart, TimeText] },
                AcceptRVButton,
                RefuseRVButton);
            // The scrim goes in first, to lie behind the card.
            canvas.Root.AddAll(new Scrim { Alpha = 0.7f }, new PortraitColumn { Children = [RvPopUp] });
        }
    }
}

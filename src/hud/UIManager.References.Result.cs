public sealed partial class UIManager
{
    public sealed partial class References
    {
        private const float CardWidth = 440;

        /// <summary>
        /// Hidden until OnGameOver swaps it with InGamePanel. OnCreate's timer also reads its
        /// visibility to tell whether the game has ended already.
        /// </summary>
        public readonly Element GameOverPanel = new() { Name = "Result", Anchor = Anchor.Fill, Visible = false };
        public readonly Scrim backgroundGameOverImage = new();
        /// <summary>
        /// Starts transparent and fades in together with the scrim, through the ShowVeil function
        /// in ShowGameOverPanel.
        /// </summary>
        public readonly ResultPlanet ResultPlanet = new(cameras.ResultView) { Alpha = 0 };
        /// <summary>
        /// Starts transparent; FadeInResult brings it in once the delay of either routine is over,
        /// and both result panels with it.
        /// </summary>
        public readonly PortraitColumn GameOver_Container = new() { Alpha = 0 };
        public readonly Percent100Effects Percent100Effects = new();

        /// <summary>
        /// Either this or Panel_Satellite is shown: the routine that runs sets both, so neither
        /// depends on what was visible before.
        /// </summary>
        public readonly Stack Panel_MainPlanet = new() { Visible = false, Spacing = 18 };
        /// <summary>
        /// Switched together with newBestSatellite in OnGameOver; only the badge in the visible
        /// panel is seen.
        /// </summary>
        public readonly Badge bestPercent = NewBest();
        public readonly ProgressBar PercentMask = new() { Anchor = Anchor.Across, Size = new(0, 42) };
        public readonly Label KillCounter = new() { Anchor = Anchor.Across, Align = TextAlign.Left, FontSize = 26 };
        public readonly Label PercentStars = StarCount(), KillStars = StarCount();
        public readonly Label TotalStars = new() { Style = Theme.Title, Colour = Theme.Gold, Size = new(0, 58) };
        /// <summary>
        /// OnGameOver shows exactly one of the two: the first with the video offer and a plain
        /// button, the second with a plain button alone.
        /// </summary>
        public readonly Stack ShowWhenRV = new() { Spacing = 12 }, HideWhenRV = new();
        /// <summary>
        /// The click handler compares against this very button to choose BUTTON_CollectX2; every
        /// other result button returns home.
        /// </summary>
        public readonly ChunkyButton collectX3Button = new("_COLLECT_X3", "video") { Size = new(360, 90) };
        public readonly ChunkyButton collectButton = new("_COLLECT") { Size = new(230, 56) };
        public readonly ChunkyButton collectNoRVButton = new("_COLLECT");

        public readonly Stack Panel_Satellite = new() { Visible = false, Spacing = 26 };
        public readonly Badge newBestSatellite = NewBest();
        public readonly ProgressBar PercentSatelliteMask = new() { Anchor = Anchor.Across, Size = new(0, 52) };
        /// <summary>
        /// SatelliteRoutine hides it while a skin is being unlocked, so the player cannot leave
        /// before that.
        /// </summary>
        public readonly ChunkyButton continueButton = new("_CONTINUE");

        /// <summary>
        /// A button has to be listed here to get its click handler, its tint and its switching on
        /// and off. The array is built anew at each read, but the buttons in it are the same.
        /// </summary>
        public ChunkyButton[] ResultButtons => [collectX3Button, collectButton, collectNoRVButton, continueButton];

        /// <summary>The offer takes the skin's colour; the plain buttons are white, with text in its shade.</summary>
        public void Tint(Skin skin)
        {
            foreach (var bar in (ProgressBar[])[PercentMask, PercentSatelliteMask])
                (bar.Light.Colour, bar.Shadow.Colour) = (skin.MainColor, skin.ShadowColor);

            // Gives the plain look to all the buttons, collectX3Button included, so the offer's
            // own colours must be set after this loop or they would be overwritten.
            foreach (var button in ResultButtons)
            {
                (button.Colour, button.LipColour) = (Colour.White, skin.MainColor);
                button.Label.Style = new TextStyle(Theme.Headline.Size, skin.ShadowColor);
            }

            (collectX3Button.Colour, collectX3Button.LipColour) = (skin.MainColor, skin.ShadowColor);
            collectX3Button.Label.Style = Theme.Headline with { Outline = skin.ShadowColor, Shadow = skin.ShadowColor };
        }

        private static Badge NewBest() =>
            new("_NEW_BEST") { Floats = true, Anchor = Anchor.Top, Pivot = new(0.5f), Y = 2 };

        /// <summary>
        /// The fixed width and right alignment keep the digits of both star lines in one column,
        /// whatever their number.
        /// </summary>
        private static Label StarCount() => new() { FontSize = 28, Align = TextAlign.Right, Size = new(66, 0) };

        private static Card ResultCard(params Element[] lines) =>
            new() { Size = new(CardWidth, 0), Padding = new(26, 32, 26, 20), Spacing = 12, Children = lines };

        /// <summary>
        /// Both reasons passed in, the percent bar and the kill label, are anchored across, while
        /// the count and the star icon have set widths.
        /// </summary>
        private static Row StarLine(Element reason, Label stars) =>
            new() { Anchor = Anchor.Across, Spacing = 8, Children = [reason, stars, new Image("star", 34)] };

        /// <summary>
        /// Called by LayOut, which puts the returned panel under the canvas. It fills the shared
        /// widgets with children, so it is meant to run once for each References.
        /// </summary>
        private Element LayOutResult()
        {
            ShowWhenRV.AddAll(collectX3Button, collectButton);
            HideWhenRV.Add(collectNoRVButton);
            var tally = ResultCard(
                StarLine(PercentMask, PercentStars),
                StarLine(KillCounter, KillStars),
                new Panel { Anchor = Anchor.Across, Size = new(0, 3), Radius = Panel.Round, Colour = Theme.Slate },
                new Row { Spacing = 12, Children = [TotalStars, new Image("star", 56)] },
                bestPercent);
            // Both stacks are added, since the choice between them is made only at the end of the
            // game.
            Panel_MainPlanet.AddAll(tally, ShowWhenRV, HideWhenRV);

            // The button has a place of its own, so that the card stays put while it is hidden.
            Panel_Satellite.AddAll(
                ResultCard(new Label("_SATELLITE_CAPTURED") { FontSize = 26 }, PercentSatelliteMask, newBestSatellite),
                new Element { Size = continueButton.Size, Children = [continueButton] });

            // The anchor runs from (0, 0) to (1, 0.5), which is the full width and the lower half
            // of the column. Both panels can share this space because only one is visible at a
            // time.
            var belowPlanet = GameOver_Container.Add(new Element { Anchor = new(Vector2.Zero, new(1, 0.5f)) });
            belowPlanet.AddAll(Panel_MainPlanet, Panel_Satellite);
            GameOverPanel.AddAll(backgroundGameOverImage, ResultPlanet, GameOver_Container);
            return GameOverPanel;
        }
    }
}

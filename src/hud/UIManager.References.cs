public sealed partial class UIManager
{
    /// <summary>The widgets that the manager drives, as they are at the start of a game, and their layout.</summary>
    public sealed partial class References(CameraManager cameras)
    {
        /// <summary>
        /// The gap between the screen's edge and what is shown there. Vertical offsets count
        /// upwards, hence -Edge at the top and +Edge at the bottom.
        /// </summary>
        private const float Edge = 18;
        private const float MinimapSide = 132;
        /// <summary>
        /// The part of the message that is in view at rest. The container is twice this, so half
        /// the container's width is also the distance of the slide.
        /// </summary>
        private const float KillMessageWidth = 270;

        /// <summary>Keeps the message's far end off the screen while its slide overshoots.</summary>
        private const float KillMessageOverhang = 70;

        public required RVPanel RewardedPopup;
        /// <summary>
        /// Required, as LayOut asks it for the list of rows; the concrete kind of ranking is chosen
        /// by whoever creates the References.
        /// </summary>
        public required UIRealTimeRanking Ranking;
        public required Crown crown;

        /// <summary>
        /// Shown by the timer in OnCreate and hidden for good by OnGameOver.
        /// </summary>
        public readonly SafeArea InGamePanel = new() { Name = "In game", Visible = false };
        public readonly PauseOverlay PauseOverlay = new() { Visible = false };

        /// <summary>
        /// ScoreCorner takes this X off again, so 58 is not the visible gap; AdaptIphoneX may
        /// change it.
        /// </summary>
        public readonly Element BestContainer = new() { Anchor = Anchor.TopLeft, Position = new(58, -Edge) };
        public readonly Element RankingContainer = new() { Anchor = Anchor.TopRight, Y = -Edge };
        public readonly Element MiniMapContainer = new() { Anchor = Anchor.BottomLeft, Position = new(48, Edge) };

        /// <summary>
        /// The fill is the score measured against the stored best, while its label gives the share
        /// of the planet.
        /// </summary>
        public readonly ProgressBar actualScoreMask = new() { Anchor = Anchor.Left, Size = new(200, 42) };
        public readonly Label bestScoreText = new() { FontSize = 18 };
        public readonly Label KillCounterIG = new() { FontSize = 18 };

        /// <summary>Twice as wide as the message, which takes its left half.</summary>
        public readonly Element killMessageContainer = new()
        {
            Visible = false,
            Anchor = Anchor.TopLeft,
            Pivot = new(0.5f, 1),
            Y = -172,
            Size = new(2 * KillMessageWidth, 84),
        };

        /// <summary>
        /// Covers the container's left half and reaches 70 further left, which makes it 340 wide.
        /// The slide of 270 overshoots by about a tenth with the usual OutBack curve, some 27, so
        /// the left end stays out of sight.
        /// </summary>
        public readonly Panel killMessageBackground = new()
        {
            Anchor = new(Vector2.Zero, new(0.5f, 1)),
            Margin = new(-KillMessageOverhang, 0, 0, 0),
            Radius = Theme.CornerRadius,
            BorderWidth = 3,
        };

        public readonly Label killTitle = new("_KNOCKED_OUT") { FontSize = 15 };
        public readonly Label killMessagePseudo = new() { Anchor = Anchor.Left, FontSize = 28 };

        /// <summary>
        /// This and the two below are parts of actualScoreMask, not widgets of their own: restyling
        /// them restyles the bar.
        /// </summary>
        public Label actualScoreText => actualScoreMask.Label;

        public Panel progressBarreLight => actualScoreMask.Light;

        public Panel progressBarreShadow => actualScoreMask.Shadow;

        /// <summary>
        /// Builds the tree from the widgets above and must run before anything can be seen. The
        /// containers need their starting positions by then, because ScoreCorner and Minimap read
        /// them once here.
        /// </summary>
        public void LayOut(Canvas canvas, Joystick joystick)
        {
            BestContainer.Add(ScoreCorner());
            RankingContainer.Add(Ranking.CreateList());
            MiniMapContainer.Add(Minimap());
            // Add returns the element just added, so the content becomes a child of the
            // background, not of the container. Its padding is therefore measured from the
            // background's far end.
            killMessageContainer.Add(killMessageBackground).Add(KillMessageContent());
            InGamePanel.AddAll(BestContainer, RankingContainer, MiniMapContainer, killMessageContainer);
            InGamePanel.Add(new SteeringHint(joystick));
            canvas.Root.AddAll(joystick, InGamePanel, LayOutResult());
        }

        /// <summary>
        /// Makes a new rounded row at each call; the widgets passed in, such as bestScoreText, stay
        /// reachable through their fields.
        /// </summary>
        private static Row Chip(params Element[] content) => new()
        {
            Anchor = Anchor.Left,
            Colour = Theme.Well,
            Radius = Panel.Round,
            BorderWidth = 1.5f,
            BorderColour = Theme.Rim,
            Padding = new(13, 4),
            Spacing = 6,
            Children = content,
        };

        /// <summary>
        /// X is 18 - 58 = -40, which cancels the container's own offset and leaves a gap of Edge.
        /// It is worked out once, so moving the container later moves the content too: at 60 the
        /// gap is 20.
        /// </summary>
        private Stack ScoreCorner() => new()
        {
            Anchor = Anchor.TopLeft,
            X = Edge - BestContainer.X,
            Spacing = 6,
            Children =
            [
                actualScoreMask,
                Chip(new Label("_BEST") { Style = Theme.Caption }, bestScoreText),
                Chip(new Image("skull", 19) { Colour = Theme.Mist }, KillCounterIG),
            ],
        };

        /// <summary>
        /// Offset like the score corner: 18 - 48 = -30 leaves a gap of 18. The view is 124 wide in
        /// a panel of 132, which leaves room for the border of 3.
        /// </summary>
        private Panel Minimap() => new()
        {
            Anchor = Anchor.BottomLeft,
            X = Edge - MiniMapContainer.X,
            Size = new(MinimapSide),
            Radius = Panel.Round,
            Colour = Theme.Well,
            BorderWidth = 3,
            BorderColour = Colour.White.WithAlpha(0.35f),
            Children = [new CameraView(cameras.MinimapView) { Size = new(MinimapSide - 8), Radius = Panel.Round }],
        };

        /// <summary>
        /// The left padding is 70 + 18 = 88: the first 70 lie off the screen at rest, so the skull
        /// starts 18 inside it.
        /// </summary>
        private Row KillMessageContent() => new()
        {
            Anchor = Anchor.Fill,
            Padding = new(KillMessageOverhang + Edge, 0, Edge, 0),
            Spacing = 12,
            Children =
            [
                new Image("skull", 46),
                new Stack
                {
                    Anchor = Anchor.Across,
                    Children =
                    [
                        new Row
                        {
                            // This plate stays white for every victim; only the title's text takes
                            // the skin's shadow colour, in ShowKillMessage.
                            Anchor = Anchor.Left,
                            Colour = Colour.White,
                            Radius = Panel.Round,
                            Padding = new(10, 2),
                            Children = [killTitle],
                        },
                        killMessagePseudo,
                    ],
                },
            ],
        };
    }
}

public sealed partial class HomeManager
{
    /// <summary>The objects and widgets that the manager drives, and their layout.</summary>
    public sealed class References
    {
        /// <summary>Where the planet's play button stands while the satellite's is beside it.</summary>
        public const float PlayButtonPlanet100PercentPositionX = -75;

        /// <summary>
        /// Either set of buttons fills this width: 350 and 136 with 14 between them, or 226 and 260
        /// with the row's spacing of 14. Resize one and the rest must follow.
        /// </summary>
        private const float RowWidth = 500, PlayHeight = 92;

        public required Constants constants;
        public required Camera mainCam;
        public required Camera homePlayerCamera;
        public required Transform homePlayerContainer;

        /// <summary>Its object carries the preview model.</summary>
        public required PreviewTurn playerTurnAnimator;

        /// <summary>
        /// Switched by ActivePlanet and the reveal, and held between satellite and camera by
        /// PlaceSatelliteLock.
        /// </summary>
        public required SceneObject lockedSatellite3D;
        /// <summary>
        /// One emitter serves both the reveal and a purchase: Celebrate gives it a new source,
        /// colour and scale before each burst.
        /// </summary>
        public required ParticleEmitter parts_Unlock100Percent;

        public readonly RenderTexture PlayerView = new(256, 256);
        public readonly TextField playerName = new()
        {
            Name = "Name field",
            Size = new(226, 58),
            MaxLength = Save.PlayerNameLength,
        };

        public readonly ScoreBar percentBarreContainer = new(), percentBarreSatelliteContainer = new();
        public readonly NextPlanetBubble lockNextPlanetBubbleContainer = new();
        public readonly SatelliteBubble lockedSatelliteBubble = new();
        /// <summary>
        /// CountFrom destroys its children, so nothing lasting may be put in here.
        /// </summary>
        public readonly FlyingStars starEarning_Container = new();

        /// <summary>
        /// Shares its place with the gift button: this one needs the satellite closed and the gift
        /// needs it open, so ActivePlanet does not show the two together.
        /// </summary>
        public readonly IconButton lockedSatelliteButtonInfo = new("satellite-locked") { Name = "Satellite info" };
        public readonly IconButton giftSatelliteButtonInfo = new("gift") { Name = "Gift info" };

        /// <summary>
        /// Stands at 0 while alone. Beside the satellite button it moves to -75 and spans -250 to
        /// 100, which leaves 14 before that button starts at 114.
        /// </summary>
        public readonly ChunkyButton PlayButtonPlanet = new("_PLAY") { Size = new(350, PlayHeight) };

        public readonly ChunkyButton PlayButtonSatellite = new(icon: "satellite")
        {
            Name = "Play satellite",
            X = 182,
            Size = new(136, PlayHeight),
            Colour = Theme.Sky,
        };

        /// <summary>
        /// Takes the place of PlayButtonPlanet: OfferPlayFromBest shows one and hides the other.
        /// </summary>
        public readonly Row PlayFromBestContainer = new() { Spacing = 14 };
        public readonly ChunkyButton PlayAfreshButton = new("_PLAY") { Size = new(226, PlayHeight) };

        public readonly ChunkyButton PlayFromBestButton = new("_PLAY_FROM_BEST", "video")
        {
            Size = new(260, PlayHeight),
            Colour = Theme.Violet,
        };

        /// <summary>
        /// These fill their parent, as bars and bubbles are placed at points projected from the
        /// scene.
        /// </summary>
        private readonly Element _bars = new() { Anchor = Anchor.Fill }, _bubbles = new() { Anchor = Anchor.Fill };
        private readonly Element _info = new() { Anchor = Anchor.Bottom, Position = new(220, 147), Size = new(60) };
        private readonly Element _play = new() { Anchor = Anchor.Bottom, Y = 16, Size = new(RowWidth, PlayHeight) };

        /// <summary>What makes way for the skins screen. The manager itself neither hides nor scales these.</summary>
        public Element[] Groups => [_bars, _bubbles, _info, _play];

        /// <summary>
        /// Call it once for each instance, since it adds the widgets to their groups.
        /// </summary>
        public Element[] LayOut(Element skinsSheet, Element settingsBar)
        {
            playerName.Placeholder.Key = "_YOUR_NAME";
            playerName.Label.FontSize = 27;
            PlayFromBestContainer.AddAll(PlayAfreshButton, PlayFromBestButton);
            _play.AddAll(PlayButtonSatellite, PlayButtonPlanet, PlayFromBestContainer);
            _info.AddAll(lockedSatelliteButtonInfo, giftSatelliteButtonInfo);
            _bars.AddAll(percentBarreContainer, percentBarreSatelliteContainer);
            _bubbles.AddAll(lockNextPlanetBubbleContainer, lockedSatelliteBubble, starEarning_Container);
            // The skins sheet and the settings bar get a place here but belong to none of the
            // Groups, so hiding those leaves both up.
            return
            [
                _bars,
                new PortraitColumn { Children = [_info, _play, skinsSheet] },
                _bubbles,
                new SafeArea { Children = [settingsBar] },
            ];
        }
    }
}

public sealed partial class HomeUISkins
{
    /// <summary>The sheet, and the character and name field that ride on its top edge.</summary>
    public sealed class References
    {
        public const float Width = 540;

        /// <summary>The height of the sheet's top edge above the foot of the screen.</summary>
        public const float ClosedY = 177, OpenY = 570;

        private const float PreviewSide = 110, ClosedPreviewX = -120;

        /// <summary>The sheet reaches below the screen, so that no gap opens when its slide overshoots.</summary>
        private const float Overhang = 140;

        private static readonly Colour Paper = Colour.Hex(0xF6F5FF);

        public IReadOnlyList<Element> ObjectsToHide = [];

        /// <summary>A line along the sheet's top edge.</summary>
        public readonly Element BackgroundPanel = new() { Anchor = Anchor.AcrossBottom, Y = ClosedY };

        public readonly Panel Sheet = new()
        {
            Anchor = Anchor.AcrossTop,
            Size = new(0, OpenY + Overhang),
            Radius = 40,
            Colour = Paper,
            BlocksPointer = true,
            Alpha = 0,
        };

        public readonly Button SkinMenuOpenButton = new() { Name = "Skins", Size = new(PreviewSide) };
        public readonly IconButton CloseButtonPanel = new("close", 52) { Name = "Close skins" };
        public readonly SkinHeader Header = new() { Anchor = Anchor.Top, Y = -76 };
        public readonly SkinTab SkinTab = new("_TAB_SKINS"), ZoneTab = new("_TAB_SHAPES");
        public readonly ScrollView scrollView = List(), zoneScrollView = List();

        private readonly Panel _stage = new() { Anchor = Anchor.Fill, Radius = Theme.CornerRadius };
        private readonly Panel _plusButton = new() { Anchor = Anchor.TopRight, Position = new(10, 6), Size = new(36) };
        private readonly Element _nicknameObject;

        public References(HomeManager.References home)
        {
            _nicknameObject = home.playerName;
            _nicknameObject.X = 62;
            (_plusButton.Radius, _plusButton.Colour) = (Panel.Round, Theme.Green);
            _plusButton.Add(new Image("plus", 20));
            SkinMenuOpenButton.AddAll(_stage, new CameraView(home.PlayerView) { Anchor = Anchor.Fill }, _plusButton);
            (CloseButtonPanel.Anchor, CloseButtonPanel.Position) = (Anchor.TopRight, new Vector2(-16));

            Sheet.AddAll(
                CloseButtonPanel,
                Header,
                new Row { Anchor = Anchor.Top, Y = -172, Spacing = 12, Children = [SkinTab, ZoneTab] },
                new Element
                {
                    Anchor = Anchor.Fill,
                    Margin = new Insets(0, 232, 0, Overhang),
                    Clips = true,
                    Children = [scrollView, zoneScrollView],
                });
            BackgroundPanel.AddAll(Sheet, _nicknameObject, SkinMenuOpenButton);
        }

        public void ShowOpen(bool isOpen)
        {
            Sheet.Visible = isOpen;
            _nicknameObject.Visible = _plusButton.Visible = !isOpen;
            SkinMenuOpenButton.X = isOpen ? 0 : ClosedPreviewX;
            (_stage.Colour, _stage.BorderColour, _stage.BorderWidth) =
                isOpen ? (Theme.Night, Paper, 4) : (Theme.Well, Theme.Rim, 1.5f);
        }

        public void Tint(Skin skin)
        {
            (CloseButtonPanel.Disc.Colour, CloseButtonPanel.Image.Colour) = (HomeUISkinItem.Tile, skin.ShadowColor);
            Header.Tint(skin);
        }

        private static ScrollView List() =>
            new(new Grid(4, new Vector2(112)) { Spacing = 12, Padding = new Insets(0, 4, 0, 16) })
            {
                Anchor = Anchor.Fill,
                Margin = new Insets(12, 0),
            };
    }
}

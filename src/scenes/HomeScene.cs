/// <summary>The scene between games. The planets and the player's character follow on its first frame.</summary>
public static class HomeScene
{
    /// <summary>Tips the character towards its camera, since its face is made to be seen from above.</summary>
    private const float PreviewTilt = -35;

    public static void Build()
    {
        var home = new SceneObject("Home");
        var references = CreateReferences();
        var skins = new HomeUISkins.References(references);
        var settings = new SettingsBar.EditorReferences();
        home.Add(new Canvas { Children = references.LayOut(skins.BackgroundPanel, settings.Root) });
        skins.ObjectsToHide = [.. references.Groups, settings.Root];

        home.Add(new SettingsBar(settings));
        home.Add(new HomeUISkins(skins));
        home.Add(new HomeManager(references));

        // The fog hides the far end of the row of planets, where they are built as the camera comes near.
        (Lighting.FogEnabled, Lighting.FogColour) = (true, Colour.Hex(0x1D1A48));
        (Lighting.FogStart, Lighting.FogEnd, Lighting.ShadowDistance) = (15, 36, 11);
    }

    private static HomeManager.References CreateReferences()
    {
        var stand = new SceneObject("Player stand");
        stand.Transform.LocalRotation = Quaternion.Euler(PreviewTilt, 0, 0);

        var padlock = Content.Padlock.Create();
        padlock.Transform.LocalScale = new Vector3(0.23f);
        padlock.Require<MeshRenderer>().CastsShadows = false;

        var references = new HomeManager.References
        {
            constants = Content.Tuning,
            mainCam = new SceneObject("Main camera").Add(new Camera
            {
                IsMain = true,
                Sees = Layers.HomePlanet | Layers.HomeSatellite | Layer.Default,
            }),
            homePlayerCamera = new SceneObject("Player camera").Add(new Camera
            {
                Sees = Layers.HomePlayer,
                Backdrop = Backdrop.None,
            }),
            homePlayerContainer = stand.Transform,
            playerTurnAnimator = new SceneObject("Player", stand).Add(new PreviewTurn()),
            lockedSatellite3D = padlock,
            parts_Unlock100Percent = new SceneObject("Celebration").Add(Celebration()),
        };
        references.homePlayerCamera.Target = references.PlayerView;
        return references;
    }

    private static ParticleEmitter Celebration() => new()
    {
        Shape = ParticleShape.Chip,
        OtherColour = Colour.White,
        ScalesWithObject = true,
        Burst = 220,
        Rate = 120,
        Duration = 0.6f,
        Lifetime = (0.7f, 1.4f),
        Speed = (0.8f, 2.2f),
        Size = (0.05f, 0.12f),
        Spread = 0.2f,
        Drag = 2,
    };
}

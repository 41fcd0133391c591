public sealed partial class Character
{
    /// <summary>No ribbon or zone wall may be this near to a spawn point.</summary>
    private const float SpawnClearance = 7;

    /// <summary>Nor may a zone be this near to it in the flat map.</summary>
    private const float FlatSpawnClearance = 0.1f;

    /// <summary>How far above and below its origin a ray of the start shape looks for the ground.</summary>
    private const float GroundSearchReach = 100;

    private const float PlayerRibbonHeight = 0.2f;

    private static PlanetsData.PlanetData BestGame => PlanetManager.Instance.GetPlanetData();

    private bool ResumesBestGame => !IA && PlanetManager.Instance.StartFromBest && BestGame.flatZoneDatas.Count > 0;

    /// <summary>Dresses the character and drops it on the planet. Its first zone follows a frame later.</summary>
    /// <param name="startPosition">In uv coordinates.</param>
    public void Init(Vector2 startPosition)
    {
        StartPosition = ResumesBestGame ? BestGame.startPosition : startPosition;
        MoveComp.Init(StartPosition, respawn: false);
        MoveComp.LookUp();

        ColorItem = IA ? SkinManager.Instance.GetBotRandomColor() : SkinManager.Instance.MainPlayerColor;
        _borrowsColour = IA;
        if (ColorItem.CustomTrailMaterial is { } material)
        {
            references.trail3DTemplate.generateUVs = true;
            references.trail3DTemplate.SetMaterials(material, material);
        }

        var model = ColorItem.SkinCubeTemplate();
        PlayerBounds = model.GetAllBelow<MeshRenderer>()
            .Aggregate(Bounds.Empty, (box, part) => box.Including(part.Bounds));
        references.nameContainer.Transform.LocalPosition = Vector3.Up * (PlayerBounds.Size.Y + 1);
        Mount(model, references.playerContainer, Layers.Zone3D);
        Mount(ColorItem.SkinCubeTemplate(), references.minimapContainer, Layers.Minimap);
    }

    public void OnCharacterInitialized()
    {
        // A single mesh is the shell of a planet that was taken whole, which leaves nothing to resume.
        if (ResumesBestGame && BestGame.meshData.Count != 1)
            DrawBestShape();
        else
            DrawStartShape();
    }

    private static void Mount(SceneObject model, SceneObject holder, Layer layer)
    {
        model.SetParent(holder);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.Transform.LocalScale = Vector3.One;
        model.SetLayerDeep(layer);
    }

    private static Point? RaycastPoint(Vector3 origin, Vector3 direction)
    {
        var from = origin - direction * GroundSearchReach;
        return Physics3D.Raycast(from, direction, 2 * GroundSearchReach, Layers.Planet) is { } hit
            ? PointAt(hit, CharacterMovements.NormalAt(hit))
            : null;
    }

    private void DrawBestShape()
    {
        Twin.InitFromBest(PlanetsData.GetPointsZones(PlanetManager.Instance.actualPlanetObject.planetName) ?? []);

        // Rivals may have taken the best game's start. Out there the player could lay no trail, nor be killed.
        if (!Twin.Zones.Exists(zone => zone.IsPointInside(Twin.Transform.Position.XY)))
        {
            StartPosition = ChooseRevivePosition();
            MoveComp.Init(StartPosition, respawn: true);
            CameraManager.Instance.Init();
        }

        FinishInitialization();
    }

    private void DrawStartShape()
    {
        if (IA)
            Object.Add(new BotController());

        var skins = SkinManager.Instance;
        var shape = IA ? skins.GetRandomBotStartShape() : skins.GetRandomMainPlayerStartShape();
        if (IsCrowded())
        {
            SpawnManager.Instance.RemovePlayer(this);
            KillPlayer(fx: false);
            return;
        }

        Twin.Init([.. shape.Select(TraceOnGround).OfType<Point>()]);
        FinishInitialization();
    }

    private Point? TraceOnGround(Vector2 offset) =>
        RaycastPoint(Transform.Position + Transform.Right * offset.X - Transform.Forward * offset.Y, -Transform.Up);

    private bool IsCrowded()
    {
        List<Collider> near = [], beneath = [];
        Physics3D.OverlapSphere(Transform.Position, SpawnClearance, Ribbons | Layers.Zone3D, near);
        Physics2D.OverlapCircle(Twin.Transform.Position.XY, FlatSpawnClearance, Layers.Zone2D, beneath);
        return near.Count > 0 || beneath.Count > 0;
    }

    private void FinishInitialization()
    {
        if (!IA)
        {
            references.trail3DTemplate.Object.Layer = Layers.TrailMainPlayer;
            references.trail3DTemplate.shapeSizeUp = PlayerRibbonHeight;
            Object.Add(new PlayerController());
        }

        Pseudo = IA ? BotNames.GetRandomName() : Save.PlayerName;
        references.labels.Introduce(Pseudo, ColorItem);
        SetUpMinimapMarker();
        DigManager.Instance.AddDigController(references.DigController);
        UIManager.Instance.AddPlayer(this);
        SetShown(true);
        init = true;
    }

    private void SetUpMinimapMarker()
    {
        var marker = references.minimapContainer;
        var size = CameraManager.Instance.maxBounds * GameManager.Constants.PlayerMinimapScale;
        marker.Active = !IA;
        marker.Transform.LocalScale = new Vector3(size);
        marker.Transform.LocalPosition = Vector3.Up * (size / 2);
    }
}

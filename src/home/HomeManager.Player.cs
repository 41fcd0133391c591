public sealed partial class HomeManager
{
    /// <summary>
    /// The preview camera's degrees of view: so many for each unit of the model's size, and a few more.
    /// </summary>
    private const float PlayerFOV = 6.4f, PlayerMinFOV = 3;

    private const float PlayerDistance = 10;

    /// <summary>The model is lowered by this share of its height, to stand in the middle of the picture.</summary>
    private const float PlayerUp = 0.3f;

    private static readonly Dictionary<string, string> LanguageByName = new()
    {
        ["LangCN"] = Localisation.Chinese,
        ["LangEN"] = Localisation.English,
        ["LangJP"] = Localisation.Japanese,
    };

    private SceneObject? _currentSkin;

    /// <summary>Puts the stored skins on, and colours the preview and all land to match.</summary>
    /// <param name="randomizeColor">Swaps a free colour for any free one.</param>
    public void SetColors(bool randomizeColor)
    {
        var skins = SkinManager.Instance;
        skins.Init();
        skins.SetMainPlayerColor(randomizeColor);
        InstantiatePlayer(skins.MainPlayerColor);
        _zoneMaterial.Colour = skins.MainPlayerColor.ZoneColor;
    }

    /// <summary>Tries a colour on, without storing it.</summary>
    public void ChangePlayerSkin(Skin skin)
    {
        SkinManager.Instance.ForceMainPlayerColor(skin);
        InstantiatePlayer(skin);
    }

    public void InputField_PlayerName()
    {
        Save.PlayerName = references.playerName.Text;
        if (LanguageByName.TryGetValue(Save.PlayerName, out var language))
            Localisation.CurrentLanguage = language;
    }

    /// <summary>Too bright to be read on white.</summary>
    private static bool IsPale(Colour colour) => 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B > 0.66f;

    private void InstantiatePlayer(Skin colorItem)
    {
        _currentSkin?.Destroy();
        _currentSkin = colorItem.SkinCubeTemplate();

        var parts = _currentSkin.GetAllBelow<MeshRenderer>();
        var size = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds)).Size;
        var largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        references.homePlayerCamera.FieldOfView = largest * PlayerFOV + PlayerMinFOV;
        references.homePlayerContainer.LocalPosition = new Vector3(0, -size.Y * PlayerUp, PlayerDistance);

        _currentSkin.SetParent(references.playerTurnAnimator.Object);
        _currentSkin.SetLayerDeep(Layers.HomePlayer);
        _currentSkin.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        _currentSkin.Transform.LocalScale = new Vector3(colorItem.IsFree ? 1 : colorItem.homeScreenScale);
        references.playerTurnAnimator.Rebind();
        TintWidgets(colorItem);
    }

    private void TintWidgets(Skin skin)
    {
        references.percentBarreContainer.Tint(skin);
        references.percentBarreSatelliteContainer.Tint(skin);
        references.lockedSatelliteBubble.Text.Colour = skin.ShadowColor;
        references.playerName.Label.Colour = IsPale(skin.MainColor) ? skin.ShadowColor : skin.MainColor;
    }
}

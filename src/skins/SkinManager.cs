/// <summary>Dresses the player and the rivals, and unlocks the skins that have been earned.</summary>
public sealed partial class SkinManager(SkinManager.References references) : RunLong<SkinManager>
{
    /// <summary>How much likelier a rival is to wear a free colour than an earned one.</summary>
    private const int FreeColourWeight = 4;

    public readonly References references = references;

    /// <summary>The colours that neither the player nor a living rival wears.</summary>
    public readonly List<Skin> botColors = [.. references.colorData];

    private Skin? _mainPlayerColor;

    /// <summary>Chosen on the spot when a game begins without the home screen having done so.</summary>
    public Skin MainPlayerColor => _mainPlayerColor ?? Wear(ChooseColour(randomise: false));

    public static SkinManager Create(SkinCatalogue skins, Constants constants)
    {
        var references = new References { Constants = constants, colorData = skins.Colours, StartZones = skins.Shapes };
        return new SceneObject("Skins").Add(new SkinManager(references));
    }

    public bool IsSkinUnlock(Skin skin) => skin.IsUnlocked() || references.Constants.UnlockAllSkins;

    public Skin GetMainPlayerColor() => MainPlayerColor;

    /// <param name="randomizeColor">Swaps a stored free colour for any free one; an earned colour always stays.</param>
    public void SetMainPlayerColor(bool randomizeColor) => Wear(ChooseColour(randomizeColor));

    /// <summary>Dresses the player without storing the choice.</summary>
    public void ForceMainPlayerColor(Skin skin) => Wear(skin);

    public Skin GetRandomColor() => Rng.Shared.Pick([.. references.colorData.Where(skin => skin.IsFree)]);

    /// <summary>The colour skin of an id. An unknown id is reported.</summary>
    public Skin? GetSkin(string skinId)
    {
        if (references.colorData.FirstOrDefault(skin => skin.id == skinId) is { } found)
            return found;

        var message = $"SkinId: {skinId} is not configured";
        KorvelBrannic.LogException(new MissingComponentException(message));
        Log.Warning(message);
        return null;
    }

    /// <summary>Lends a colour to a rival. The last one is shared, so there always is one.</summary>
    public Skin GetBotRandomColor()
    {
        var draw = Rng.Shared.Range(0, botColors.Sum(Weight));
        var runningSum = 0;
        var pick = botColors.First(skin => (runningSum += Weight(skin)) >= draw);
        if (botColors.Count >= 2)
            botColors.Remove(pick);
        return pick;

        static int Weight(Skin skin) => skin.IsFree ? FreeColourWeight : 1;
    }

    public void ReturnColor(Skin colorItem)
    {
        if (!botColors.Contains(colorItem))
            botColors.Add(colorItem);
    }

    private Skin ChooseColour(bool randomise)
    {
        if (references.forceColor >= 0)
            return references.colorData[references.forceColor];

        var storedId = Save.GetLastUsedSkin();
        if (storedId.Length > 0 && GetSkin(storedId) is { } stored && !(stored.IsFree && randomise))
            return stored;

        var colour = GetRandomColor();
        Save.SetLastUsedSkin(colour.id);
        return colour;
    }

    private Skin Wear(Skin colour)
    {
        if (_mainPlayerColor is { } previous)
            ReturnColor(previous);
        botColors.Remove(colour);
        return _mainPlayerColor = colour;
    }
}

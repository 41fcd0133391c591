/// <summary>Either a character's look (colours, model, decorations and trail) or the shape of its first zone.</summary>
public sealed class Skin
{
    public SkinType skinType;

    /// <summary>Unique within the skin's kind, and part of what is stored.</summary>
    public string id = "";

    public SkinUnlockMode unlockMode;

    /// <summary>Of an achievement skin's model on the home screen.</summary>
    public float homeScreenScale = 1;

    /// <summary>The sort key on the skins screen.</summary>
    public int order;

    /// <summary>White, to be tinted.</summary>
    public Icon? shapeIcon;

    /// <summary>The outline, as <see cref="StartShape"/> reads it.</summary>
    public string shapeData = "";

    public bool shapeReverse;

    /// <summary>World units from the centre of the shape's grid to its edge.</summary>
    public float shapeScale;

    public enum SkinType
    {
        Color,
        ShapeStart,
    }

    public enum SkinUnlockMode
    {
        Free,
        Achievement,
    }

    public Icon? skinIcon => LazyIcon?.Value;

    public Colour MainColor { get; init; }

    public Colour ZoneColor { get; init; }

    public Colour ShadowColor { get; init; }

    /// <summary>For text that lies on the main colour.</summary>
    public Colour UIColor { get; init; }

    /// <summary>The decorations of the skin's zones, each standing along its +z.</summary>
    public IReadOnlyList<Func<SceneObject>> ECSSkinTemplates { get; init; } = [];

    /// <summary>The character's model, which faces +z. A start shape has none to show.</summary>
    public Func<SceneObject> SkinCubeTemplate { get; init; } = () => new SceneObject("Model");

    public Material? CustomTrailMaterial { get; init; }

    public bool IsFree => unlockMode == SkinUnlockMode.Free;

    /// <summary>Drawn when first shown: most icons are not needed before the skins screen is built.</summary>
    internal Lazy<Icon>? LazyIcon { get; init; }

    private string UnlockKey => $"{skinType}{id}";

    public bool IsUnlocked() => IsFree || Settings.GetInt(UnlockKey) != 0;

    public void Unlock() => Settings.SetInt(UnlockKey, 1);

    public override string ToString() => id;
}

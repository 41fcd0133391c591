// PENDING(skins)
public sealed class Skin
{
    public string id = "";
    public Colour MainColor { get; init; }
    public Colour ZoneColor { get; init; }
    public Colour ShadowColor { get; init; }
    public Colour UIColor { get; init; }
    public IReadOnlyList<Func<SceneObject>?> ECSSkinTemplates { get; init; } = [];
    public Func<SceneObject> SkinCubeTemplate { get; init; } = () => new SceneObject("Model");
    public Material? CustomTrailMaterial { get; init; }
    public bool IsUnlocked() => true;
}

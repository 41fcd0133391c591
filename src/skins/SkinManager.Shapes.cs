public sealed partial class SkinManager
{
    /// <summary>The share of rivals that always start with the first shape.</summary>
    private const float PlainStartShare = 0.2f;

    public readonly List<Skin> mainPlayerShapesUnlocked = [.. references.StartZones.Where(shape => shape.IsUnlocked())];

    public Skin? MainPlayerStartShape { get; set; }

    /// <summary>Reads again which start shapes are unlocked and which one is chosen, choosing one if none is.</summary>
    public void Init()
    {
        mainPlayerShapesUnlocked.Clear();
        mainPlayerShapesUnlocked.AddRange(references.StartZones.Where(shape => shape.IsUnlocked()));
        if (Save.GetLastUsedZone().Length == 0)
            Save.SetLastUsedZone(Rng.Shared.Pick(mainPlayerShapesUnlocked).id);
        MainPlayerStartShape = FindShape(Save.GetLastUsedZone()) ?? MainPlayerStartShape;
    }

    public Vector2[] GetRandomMainPlayerStartShape()
    {
        if (FindShape(references.forceStartShape) is not { } forced)
            return GetPositionArray(MainPlayerStartShape ?? Rng.Shared.Pick(mainPlayerShapesUnlocked));

        references.forceStartShape = "";
        return GetPositionArray(forced);
    }

    public Vector2[] GetRandomBotStartShape() =>
        GetStartShape(Rng.Shared.Value() > PlainStartShare ? Rng.Shared.Range(0, references.StartZones.Count) : 0);

    public Vector2[] GetStartShape(int id) => GetPositionArray(references.StartZones[id]);

    /// <summary>Offsets from the character in world units: x to its right, y behind it.</summary>
    public Vector2[] GetPositionArray(Skin startZone) => StartShape.Outline(startZone);

    public List<Vector2> GetDefaultStartZonePoints() => StartShape.Circle();

    private Skin? FindShape(string id) => references.StartZones.FirstOrDefault(shape => shape.id == id);
}

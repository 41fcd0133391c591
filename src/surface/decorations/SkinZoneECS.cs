/// <summary>
/// Decorates captured land: every spawn point of the planet within a character's zones gets one of its skin's
/// decorations. Workers find out which points those are.
/// </summary>
public sealed partial class SkinZoneECS : Behaviour
{
    /// <summary>Seconds that a decoration waits for each unit between it and its character.</summary>
    private const float DelayPerDistance = 0.015f;

    private readonly Dictionary<Character, SkinEntities> _skinEntities = [];
    private ECSPoint[] _planetPoints = [];
    private Job? _lastJob;

    public static SkinZoneECS Instance { get; private set; } = null!;

    private DecorationPool Pool => field ??= new DecorationPool(new SceneObject("Skin PoolContainer", Object));

    /// <summary>Decorates new land, or after a cut clears lost land. Ignored while the last is under way.</summary>
    public void RefreshSkinECS(Character? character, bool isCutted)
    {
        if (!character.IsAlive() || EntitiesOf(character) is not { IsInProcess: false } entities)
            return;

        entities.IsInProcess = true;
        entities.Land.CopyFrom(character.references.MirrorCharacter.Zones);
        _lastJob = Workers.RunAfter(_lastJob, isCutted ? entities.FindLost : () => entities.FindGained(_planetPoints));
        StartRoutine(ApplyWhenComplete(_lastJob, entities, isCutted, character.Transform.Position));
    }

    /// <summary>Takes away all of a character's decorations.</summary>
    public void RemoveZone(Character character)
    {
        if (!_skinEntities.Remove(character, out var entities))
            return;

        entities.IsDisposed = true;
        foreach (var decoration in entities.Decorations.Values)
            Pool.Return(decoration);
    }

    /// <summary>Moves the player's decorations to a layer.</summary>
    public void SetSkinZoneLayer(Layer layer)
    {
        if (!_skinEntities.TryGetValue(SpawnManager.Instance.MainPlayer, out var entities))
            return;

        foreach (var decoration in entities.Decorations.Values)
            decoration.InstanceObject.SetLayerDeep(layer);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => _planetPoints =
    [
        .. (PlanetManager.Instance.actualPlanetObject.Data?.ECSSpawnPoints ?? []).Select(
            (point, id) => new ECSPoint(id, point.worldPosition3D, point.worldPosition2D, point.worldNormal)),
    ];

    private SkinEntities? EntitiesOf(Character character)
    {
        if (!_skinEntities.ContainsKey(character) && character.ColorItem.ECSSkinTemplates is { Count: > 0 } templates)
            _skinEntities[character] = new SkinEntities(templates);
        return _skinEntities.GetValueOrDefault(character);
    }

    private IEnumerator<Wait> ApplyWhenComplete(Job job, SkinEntities entities, bool isCutted, Vector3 origin)
    {
        while (!job.IsComplete)
            yield return Wait.NextFrame;

        entities.IsInProcess = false;
        if (entities.IsDisposed)
            yield break;

        foreach (var point in entities.ChangePoints)
        {
            if (isCutted)
                Remove(entities, point);
            else
                Add(entities, point, Vector3.Distance(origin, point.worldPosition3D) * DelayPerDistance);
        }
    }

    /// <summary>A point that draws an empty template stays bare, and is offered again by the next refresh.</summary>
    private void Add(SkinEntities entities, ECSPoint point, float delay)
    {
        if (Rng.Shared.Pick(entities.Templates) is not { } template)
            return;

        var decoration = entities.Decorations[point] = Pool.Take(template);
        decoration.PopUp(point.worldPosition3D, point.worldNormal, delay);
    }

    private void Remove(SkinEntities entities, ECSPoint point)
    {
        if (entities.Decorations.Remove(point, out var decoration))
            Pool.Return(decoration);
    }
}

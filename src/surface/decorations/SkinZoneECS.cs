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

    private EntityPool Pool => field ??= new EntityPool(new SceneObject("Skin PoolContainer", Object));

    /// <summary>Decorates new land, or after a cut clears lost land. Ignored while the last is under way.</summary>
    public void RefreshSkinECS(Character? character, bool isCutted)
    {
        if (!character.IsAlive() || EntitiesOf(character) is not { IsInProcess: false } entry)
            return;

        entry.IsInProcess = true;
        entry.Land.CopyFrom(character.references.MirrorCharacter.Zones);
        var job = new SkinJob(entry, _planetPoints, character.Transform.Position, isCutted);
        _lastJob = Workers.RunAfter(_lastJob, job.Execute);
        StartRoutine(ApplyWhenComplete(_lastJob, entry, job));
    }

    /// <summary>Takes away all of a character's decorations.</summary>
    public void RemoveZone(Character character)
    {
        if (!_skinEntities.Remove(character, out var entry))
            return;

        entry.IsDisposed = true;
        foreach (var decoration in entry.Entities.Values)
            GiveBack(decoration);
    }

    /// <summary>Moves the player's decorations to a layer.</summary>
    public void SetSkinZoneLayer(Layer layer)
    {
        if (!_skinEntities.TryGetValue(SpawnManager.Instance.MainPlayer, out var entry))
            return;

        foreach (var decoration in entry.Entities.Values)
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

    private IEnumerator<Wait> ApplyWhenComplete(Job handle, SkinEntities entry, SkinJob job)
    {
        while (!handle.IsComplete)
            yield return Wait.NextFrame;

        UpdateEntities(entry, job);
    }

    private void UpdateEntities(SkinEntities entry, SkinJob job)
    {
        entry.IsInProcess = false;
        if (entry.IsDisposed)
            return;

        foreach (var point in job.ChangePoints)
        {
            if (!job.IsCutted)
                Add(entry, point, job.DistanceTo(point) * DelayPerDistance);
            else if (entry.Entities.Remove(point, out var decoration))
                GiveBack(decoration);
        }
    }

    /// <summary>A point that draws an empty template stays bare, and is offered again by the next refresh.</summary>
    private void Add(SkinEntities entry, ECSPoint point, float delay)
    {
        if (Rng.Shared.Pick(entry.Templates) is not { } template)
            return;

        var decoration = entry.Entities[point] = Pool.Take(template);
        decoration.PopUp(point.worldPosition3D, point.worldNormal, delay);
    }

    /// <summary>A fault in one ornament must hold up neither the others nor the death of their owner.</summary>
    private void GiveBack(Entity decoration)
    {
        try
        {
            Pool.Return(decoration);
        }
        catch (Exception failure)
        {
            Log.Error($"prevent crash : {failure.Message}");
        }
    }
}

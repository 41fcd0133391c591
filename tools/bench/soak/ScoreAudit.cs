namespace Terraloop.Bench;

/// <summary>
/// Holds a character's score, which comes from its raised zones, against the share of the ground that its flat
/// outlines cover.
/// </summary>
internal sealed class ScoreAudit(Character character)
{
    /// <summary>By then the zones have been rebuilt, even at the lowest frame rate.</summary>
    private const float SettlingSeconds = 0.75f;

    /// <summary>As a share of the planet; the ground is counted in whole triangles.</summary>
    private const float Tolerance = 0.03f;

    /// <summary>A loop takes the smaller side, so never much more than half the planet.</summary>
    private const float LargestGain = 0.65f;

    private (float Score, int Points) _latest;
    private double? _changedAt;

    private List<FlatZone> Zones => character.references.MirrorCharacter.Zones;

    /// <returns>What is wrong, if anything.</returns>
    public string? Check()
    {
        var (before, score) = (_latest, character.Score);
        _latest = (score, Zones.Sum(zone => zone.ZonePoints.Count));
        if (_latest != before)
            _changedAt = Time.Now;

        if (score is not (>= 0 and <= 1))
            return $"has a score of {score:P1}";
        if (before.Score > 0 && score - before.Score > LargestGain)
            return $"leaps from {before.Score:P1} to {score:P1}";
        if (!(Time.Now - _changedAt > SettlingSeconds))
            return null;

        _changedAt = null;
        var covered = CoveredShare();
        return MathF.Abs(score - covered) > Tolerance ? $"scores {score:P1} with {covered:P1} of the ground" : null;
    }

    private float CoveredShare()
    {
        var ground = PlanetManager.Instance.actualPlanetObject.planetMesh;
        var places = ground.Vertices;
        var (all, covered) = (0f, 0f);
        for (var i = 0; i < ground.Triangles.Length; i += 3)
        {
            var (a, b, c) = (ground.Triangles[i], ground.Triangles[i + 1], ground.Triangles[i + 2]);
            var area = Vector3.Cross(places[b] - places[a], places[c] - places[a]).Length();
            var middle = (ground.Uvs[a] + ground.Uvs[b] + ground.Uvs[c]) / 3 * GameManager.Instance.CurrentWorldSize;
            all += area;
            covered += Zones.Exists(zone => zone.IsPointInside(middle)) ? area : 0;
        }

        return covered / all;
    }
}

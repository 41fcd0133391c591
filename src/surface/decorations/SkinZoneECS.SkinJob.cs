public sealed partial class SkinZoneECS
{
    /// <summary>Finds, on a worker, the places that a character has gained, or has lost by a cut.</summary>
    private sealed class SkinJob(SkinEntities entry, ECSPoint[] spawnPoints, Vector3 characterPosition, bool isCutted)
    {
        public bool IsCutted => isCutted;

        public List<ECSPoint> ChangePoints { get; } = [];

        public float DistanceTo(ECSPoint point) => Vector3.Distance(characterPosition, point.worldPosition3D);

        public void Execute() => ChangePoints.AddRange(isCutted
            ? entry.Entities.Keys.Where(point => !IsOnLand(point))
            : spawnPoints.Where(point => !entry.Entities.ContainsKey(point) && IsOnLand(point)));

        private bool IsOnLand(ECSPoint point) => entry.Land.CheckPointInside(point.worldPosition2D);
    }
}

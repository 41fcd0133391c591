public sealed partial class SkinZoneECS
{
    /// <summary>A place for a decoration. Its id, which is its place in the planet's list, tells it apart.</summary>
    private readonly record struct ECSPoint(
        int id, Vector3 worldPosition3D, Vector2 worldPosition2D, Vector3 worldNormal)
    {
        public bool Equals(ECSPoint other) => id == other.id;

        public override int GetHashCode() => id;
    }

    /// <summary>One character's decorations. While in process, its collections belong to its worker.</summary>
    private sealed class SkinEntities(IReadOnlyList<Func<SceneObject>?> templates)
    {
        public IReadOnlyList<Func<SceneObject>?> Templates => templates;

        public Dictionary<ECSPoint, Decoration> Decorations { get; } = [];

        public LandSnapshot Land { get; } = new();

        /// <summary>What the last job found.</summary>
        public List<ECSPoint> ChangePoints { get; } = [];

        public bool IsInProcess { get; set; }

        public bool IsDisposed { get; set; }

        public void FindGained(ECSPoint[] spawnPoints) => SetChanges(
            spawnPoints.Where(point => !Decorations.ContainsKey(point) && Land.Contains(point.worldPosition2D)));

        public void FindLost() => SetChanges(Decorations.Keys.Where(point => !Land.Contains(point.worldPosition2D)));

        private void SetChanges(IEnumerable<ECSPoint> points)
        {
            ChangePoints.Clear();
            ChangePoints.AddRange(points);
        }
    }
}

public sealed partial class SkinZoneECS
{
    /// <summary>A place for a decoration. Its id, which is its place in the planet's list, tells it apart.</summary>
    private readonly record struct ECSPoint(
        int id, Vector3 worldPosition3D, Vector2 worldPosition2D, Vector3 worldNormal)
    {
        public bool Equals(ECSPoint other) => id == other.id;

        public override int GetHashCode() => id;
    }

    /// <summary>One character's decorations. While in process, a worker reads its collections.</summary>
    private sealed class SkinEntities(IReadOnlyList<Func<SceneObject>?> templates)
    {
        public IReadOnlyList<Func<SceneObject>?> Templates => templates;

        public Dictionary<ECSPoint, Entity> Entities { get; } = [];

        public LandSnapshot Land { get; } = new();

        public bool IsInProcess { get; set; }

        public bool IsDisposed { get; set; }
    }
}

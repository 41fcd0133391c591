// PENDING(capture)
public sealed partial class MirrorCharacter : Behaviour
{
    public Character Owner = null!;
    public Point? ActualPoint, ForwardPoint, LastPoint;
    public event Action? PointAddedEv { add { } remove { } }
    public event Action? ClearTrailEv { add { } remove { } }
    public List<FlatZone> Zones { get; } = [];
    public bool InZone => false;
    public static MirrorCharacter Create(string name) => new SceneObject(name).Add(new MirrorCharacter());
    public void Init(List<Point> startPoints) { }
    public void InitFromBest(List<List<Point>> pointsZones) { }
    public void Move(Vector2 uv) { }
    public void AddPoint(Point point) { }
    public void KillAnimation() { }
    public void DropTrail() { }
    public void RemoveTrailColliders() { }
    public void DestroyZones() { }
    public void Check100percent() { }
}

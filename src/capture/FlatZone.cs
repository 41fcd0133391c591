// PENDING(capture)
public sealed partial class FlatZone : Component
{
    public Character Owner = null!;
    public bool IsHoley;
    public bool Destroyed;
    public List<Point> ZonePoints { get; set; } = [];
    public bool IsPointInside(Vector2 p) => false;
}

// PENDING(surface)
public sealed class CustomPool : RunLong<CustomPool>
{
    public Mesh GetMesh() => new();
    public void ReleaseMesh(Mesh? mesh) { }
}

/*
 * Checks that CustomPool lends meshes and points again without traces of their last use. The two
 * differ on a double release: a mesh throws, a point is quietly kept once.
 */
using DervoClass;

namespace Terraloop.Tests;

public sealed class CustomPoolTests
{
    private readonly CustomPool _pool = new();

    [Fact]
    public void Meshes_come_back_empty_and_alive_and_are_never_lent_twice()
    {
        var (destroyed, used) = (_pool.GetMesh(), _pool.GetMesh());
        used.Vertices = [Vector3.One];
        foreach (var mesh in (Mesh?[])[null, destroyed, used])
            _pool.ReleaseMesh(mesh);
        // Destroyed only after its release, so the pool holds a dead mesh that GetMesh must pass
        // over.
        destroyed.Destroy();
        Assert.Throws<InvalidOperationException>(() => _pool.ReleaseMesh(used));

        Assert.Same(used, _pool.GetMesh());
        Assert.True(used.Vertices.IsEmpty);
        Assert.DoesNotContain(_pool.GetMesh(), (Mesh[])[destroyed, used]);
    }

    [Fact]
    public void A_point_is_kept_once_and_remembers_nothing_of_its_last_use()
    {
        var used = new Point { isCorner = true, initialStartZonePoint = true, junction = new Point() };
        _pool.ReleasePoint(used);
        _pool.ReleasePoint(used);

        var source = new Point(Vector3.One, Vector3.Up, new Vector2(0.5f, 0.25f), 7);
        Assert.Same(used, _pool.GetPoint(source));
        // Compares member by member, so a corner flag or junction left over would show.
        Assert.Equivalent(source, used);

        var fresh = _pool.GetPoint(Vector3.One, Vector3.Up, source.uvcoordinate, 7, -1, false, -1);
        // Had the double release stored the point twice, this call would lend it again.
        Assert.NotSame(used, fresh);
        Assert.Equivalent(source, fresh);
    }
}

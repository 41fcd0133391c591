namespace Terraloop.Desktop.Rendering;

/// <summary>
/// The outer edge of a planet as an eye sees it, in the mesh's own space: how far it reaches along each of a fan of
/// spokes, on the plane through its centre that faces the eye.
/// </summary>
internal sealed class Horizon
{
    public const int Spokes = 160;

    private const float SpokeAngle = MathF.Tau / Spokes;

    private readonly float[] _reach = new float[Spokes];
    private float[] _facing = [];
    private Vector3 _eye;
    private Vector3 _right;
    private Vector3 _up;

    /// <summary>Spokes count on round the circle without end.</summary>
    public Vector3 this[int spoke]
    {
        get
        {
            var tip = Along(spoke) * _reach[spoke % Spokes];
            return _right * tip.X + _up * tip.Y;
        }
    }

    /// <summary>An edge crosses each triangle that has corners facing the eye and corners facing away.</summary>
    public void Trace(Mesh mesh, Vector3 eye)
    {
        var frame = Quaternion.Between(Vector3.Forward, -eye.Normalised);
        (_eye, _right, _up) = (eye, frame.Apply(Vector3.Right), frame.Apply(Vector3.Up));
        Array.Clear(_reach);
        MeasureFacing(mesh);

        var triangles = mesh.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (seesA, seesB, seesC) = (_facing[a] > 0, _facing[b] > 0, _facing[c] > 0);
            if (seesA == seesB && seesB == seesC)
                continue;

            var (odd, second, third) = seesB == seesC ? (a, b, c) : seesA == seesC ? (b, c, a) : (c, a, b);
            ReachTo(Crossing(mesh, odd, second), Crossing(mesh, odd, third));
        }
    }

    private static Vector2 Along(int spoke) => new(MathF.Cos(spoke * SpokeAngle), MathF.Sin(spoke * SpokeAngle));

    private static float SpokeAt(Vector2 point) => MathF.Atan2(point.Y, point.X) / SpokeAngle + Spokes;

    private void MeasureFacing(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        if (_facing.Length < vertices.Length)
            _facing = new float[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            _facing[i] = Vector3.Dot(normals[i], _eye - vertices[i]);
    }

    /// <summary>Where the ground turns away between two vertices, seen on the plane.</summary>
    private Vector2 Crossing(Mesh mesh, int a, int b)
    {
        var point = Vector3.Lerp(mesh.Vertices[a], mesh.Vertices[b], _facing[a] / (_facing[a] - _facing[b]));
        var magnification = _eye.LengthSquared() / Vector3.Dot(_eye - point, _eye);
        return new Vector2(Vector3.Dot(point, _right), Vector3.Dot(point, _up)) * magnification;
    }

    /// <summary>Hills give edges within edges, of which each spoke keeps the outermost.</summary>
    private void ReachTo(Vector2 from, Vector2 to)
    {
        if (Vector2.Cross(from, to) < 0)
            (from, to) = (to, from);

        var (first, last) = (SpokeAt(from), SpokeAt(to));
        if (first - last > Spokes / 4)
            last += Spokes;
        for (var spoke = (int)MathF.Ceiling(first); spoke < last; spoke++)
        {
            var reach = float.Lerp(from.Length(), to.Length(), (spoke - first) / (last - first));
            _reach[spoke % Spokes] = MathF.Max(_reach[spoke % Spokes], reach);
        }
    }
}

public sealed partial class Trail3D
{
    /// <summary>Texture v runs up the left wall, over the top and down the right wall, a third on each.</summary>
    private const float TopLeftV = 1f / 3, TopRightV = 2f / 3;

    /// <summary>A normal of no more than this squared length says nothing, and the face's own is used.</summary>
    private const float LeastNormal = 1e-10f;

    /// <summary>The segments, oldest first.</summary>
    public readonly List<Shape> shapes = [];

    /// <summary>
    /// Matched by index to the corners that AddPoint passes for the oldest end.
    /// </summary>
    private static readonly Vector2[] FrontCapUvs = [new(0, 1), new(1, 1), new(0, 0), new(0, 0), new(1, 1), new(1, 0)];
    /// <summary>
    /// Matched to the corners in StopDrawing; u is mirrored, since this end is seen from the other
    /// side.
    /// </summary>
    private static readonly Vector2[] BackCapUvs = [new(1, 0), new(0, 0), new(0, 1), new(1, 1), new(1, 0), new(0, 1)];

    private readonly List<Vector3> _points = [];
    private Transform? _target;
    /// <summary>
    /// Null until the first point, which therefore lays no faces.
    /// </summary>
    private CrossSection? _newest;
    private Vector3 _lastPosition;
    /// <summary>
    /// The target's own place at the last step, which differs from the cross-section's when drawing
    /// starts behind it.
    /// </summary>
    private Vector3 _lastStepPosition;
    private float _distanceSinceStep;
    private float _shapeTimeLeft;

    /// <summary>Texture u at the newest cross-section.</summary>
    private float _tileU;

    /// <summary>Where each step was taken.</summary>
    public IReadOnlyList<Vector3> Points => _points;

    public Shape? LastShape => shapes is [.., var last] ? last : null;

    public void StartDrawing(Transform target)
    {
        _target = target;
        // The target must be set by now, because AddPoint measures texture distance from it and
        // not from the set-back position.
        AddPoint(target.Position - target.Forward * startForward, target.Rotation);
    }

    public void StopDrawing()
    {
        _target = null;
        if (GetLastVertices() is var (bottomLeft, topLeft, topRight, bottomRight))
            AddCap([bottomLeft, bottomRight, topRight, topLeft, bottomLeft, topRight], BackCapUvs);
    }

    /// <summary>The newest cross-section, once the ribbon has any faces.</summary>
    public CrossSection? GetLastVertices() =>
        Body.Mesh.Vertices.IsEmpty ? null : CrossSection.LastOf(Body.Mesh.Vertices);

    /// <summary>
    /// Joins the newest cross-section to one at this position. The first call only records a
    /// cross-section; the second adds the first 18 vertices and the front cap.
    /// </summary>
    public void AddPoint(Vector3 position, Quaternion rotation)
    {
        _points.Add(position);
        _distanceSinceStep = 0;
        if (Owner is { Fever: true })
            FeedFire();

        // Must come before AddStep: a new segment takes the vertex count and texture u as they
        // stand before its first step.
        var shape = ShapeForStep(_target?.Rotation ?? rotation);
        var (section, reached) = (SectionAt(position, rotation), _target?.Position ?? position);
        if (_newest is { } previous)
        {
            AddStep(previous, section, _tileU + Vector3.Distance(_lastStepPosition, reached) * tileUVX);
            shape.UpdateShape(Body.Mesh.Vertices.Length, Body.Mesh.Vertices);
            // Inner receives nothing but caps, so it is empty only at the first step and the front
            // is closed once.
            if (Inner.Mesh.Vertices.IsEmpty && previous is var (bottomLeft, topLeft, topRight, bottomRight))
                AddCap([topLeft, topRight, bottomLeft, bottomLeft, topRight, bottomRight], FrontCapUvs);
        }

        (_newest, _lastStepPosition) = (section, reached);
    }

    protected override void OnUpdate()
    {
        if (!_target.IsAlive())
            return;

        // Sums the path frame by frame, so a bend counts at its full length and not as a straight
        // line.
        _distanceSinceStep += Vector3.Distance(_target.Position, _lastPosition);
        _lastPosition = _target.Position;
        if (_distanceSinceStep >= GameManager.Constants.TrailDistancePoint)
            AddPoint(_target.Position, _target.Rotation);
    }

    private static void WriteFaceNormals(ReadOnlySpan<Vector3> vertices, Span<Vector3> normals)
    {
        for (var i = 0; i < vertices.Length; i += 3)
            normals.Slice(i, 3).Fill(Vector3.FaceNormal(vertices[i], vertices[i + 1], vertices[i + 2]));
    }

    /// <summary>The last segment while its time lasts, and then a new one.</summary>
    private Shape ShapeForStep(Quaternion rotation)
    {
        _shapeTimeLeft -= Time.Delta;
        if (LastShape is { } last && _shapeTimeLeft > 0)
            return last;

        // No step has been added since the old segment's last, so its vertex range is still
        // complete when its box is fitted again.
        LastShape?.Close(rotation, Body.Mesh.Vertices);
        _shapeTimeLeft = shapeCutTime;
        var collider = generateColliders
            ? new SceneObject("Shape", Object) { Layer = Object.Layer }.Add(new BoxCollider { Enabled = false })
            : null;
        // Ranges meet without a gap: after three steps the first segment holds vertices 0 to 53,
        // and the next starts at 54.
        shapes.Add(new Shape(shapes.Count, Body.Mesh.Vertices.Length, _tileU, rotation, collider));
        return shapes[^1];
    }

    private CrossSection SectionAt(Vector3 position, Quaternion rotation)
    {
        // The extra depth lowers the bottom and is added back in the height, so the top stays put:
        // with offset 0, up 1 and extra 0.5, the walls run from -0.5 to 1.
        var bottom = position + rotation.Apply(new Vector3(0, offsetY - shapeAddSizeDown, offsetZ));
        var right = rotation.Apply(Vector3.Right) * shapeSizeSide / 2;
        var up = rotation.Apply(Vector3.Up) * (shapeSizeUp + shapeAddSizeDown);
        return new CrossSection(bottom - right, bottom - right + up, bottom + right + up, bottom + right);
    }

    private void AddStep(in CrossSection from, in CrossSection to, float toU)
    {
        Span<Vector3> vertices = stackalloc Vector3[CrossSection.StepVertices];
        Span<Vector3> normals = stackalloc Vector3[CrossSection.StepVertices];
        from.StepTo(to, vertices);
        WriteFaceNormals(vertices, normals);
        // Vertices 6 to 11 are the top face in the order of StepTo; the walls keep their own
        // normals.
        if (CharacterMovements.Normal.LengthSquared() >= LeastNormal)
            normals[6..12].Fill(CharacterMovements.Normal);

        var fromU = _tileU;
        // Follows the vertex order of StepTo, so a change to either must be made in both.
        ReadOnlySpan<Vector2> uvs =
        [
            new(fromU, TopLeftV), new(fromU, 0), new(toU, 0),
            new(fromU, TopLeftV), new(toU, 0), new(toU, TopLeftV),
            new(fromU, TopLeftV), new(toU, TopLeftV), new(toU, TopRightV),
            new(fromU, TopRightV), new(fromU, TopLeftV), new(toU, TopRightV),
            new(fromU, TopRightV), new(toU, TopRightV), new(toU, 1),
            new(fromU, 1), new(fromU, TopRightV), new(toU, 1),
        ];
        Body.Mesh.AppendTriangles(vertices, normals, generateUVs ? uvs : []);
        // Moved on only after the coordinates are written, so the next step starts at the u where
        // this one ended.
        _tileU = toU;
    }

    /// <summary>
    /// Caps stay out of the body's mesh, because LastOf and the segments' vertex ranges count on
    /// whole steps there.
    /// </summary>
    private void AddCap(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vector3> normals = stackalloc Vector3[vertices.Length];
        WriteFaceNormals(vertices, normals);
        Inner.Mesh.AppendTriangles(vertices, normals, generateUVs ? uvs : []);
    }
}

/// <summary>
/// Moves a character over the planet. Its object only ever tips to follow the surface, so it gives the camera and the
/// steering a frame that never spins; the model turns within it.
/// </summary>
public sealed class CharacterMovements : Behaviour
{
    /// <summary>How far the model's centre is above the ground.</summary>
    public const float ModelHeight = 0.5f;

    private const float DropHeight = 15;
    private const float DropSeconds = 0.5f;
    private const float BounceSeconds = 0.5f;
    private const float PivotTurnRate = 200;
    private const float ShortestDirectionSquared = 1e-10f;

    /// <summary>How far above and below its origin a probe looks for the ground.</summary>
    private const float ProbeReach = 1;

    /// <summary>Straight down at first, then leaning ever further back, to find the ground beyond a ridge.</summary>
    private static readonly Vector3[] ProbeFan =
        [.. Enumerable.Range(0, 9).Select(step => Quaternion.Euler(10 * step, 0, 0).Apply(-Vector3.Up))];

    /// <summary>The pivot of the model; its forward axis is the heading.</summary>
    public required Transform characterRenderer;

    /// <summary>Follows the surface almost at once, where the object itself lags.</summary>
    public required Transform pivotTurn;

    /// <summary>The ground under the character after the last step.</summary>
    public RayHit? hit;

    /// <summary>The ground one plain step further on.</summary>
    public RayHit? hitForward;

    public Vector3 Normal;

    /// <summary>While it drops in, the character turns but stays in place.</summary>
    public bool blockMovement;

    private Vector2 direction;
    private float cameraLerp;
    private Tween? _dropIn;

    private Character Owner => field ??= Object.Require<Character>();

    public static Vector3 NormalAt(RayHit ground)
    {
        using var sample = new ProfilingSample(nameof(MathUtils.GetMeshColliderNormal));
        return MathUtils.GetMeshColliderNormal(ground, PlanetManager.Instance.actualPlanetObject.planetMesh);
    }

    /// <summary>Places the character on the surface and lets its model fall on it.</summary>
    /// <param name="startPosition">In uv coordinates.</param>
    public void Init(Vector2 startPosition, bool respawn)
    {
        var start = WorldMapManager.Instance.GetPointAtUVCoordinate(startPosition, extendSearchToNeighbourCells: true)
            ?? throw new InvalidOperationException($"The planet has no point near {startPosition}.");
        CaptureTrace.Of(Owner)?.Mark("StartPoint", start);
        Transform.Rotation = Quaternion.Between(Transform.Up, start.worldNormal) * Transform.Rotation;
        Transform.Position = start.worldPosition3D;

        // A revive may be on the very edge of a zone, where one step would be a step outside.
        SetDirection(Vector2.Zero);
        SetPosition(move: !respawn);
        SetRotation(lerp: false);
        if (!respawn)
            StartRoutine(DelayedStart());

        Owner.OnMovementUpdated(hit, hitForward, Normal);
        DropIn();
    }

    /// <summary>Turns the character to the north.</summary>
    public void LookUp() => Transform.LookAt(Vector3.Up * 1000);

    /// <param name="pDirection">As on the screen: (0, 1) is up, along the object's forward axis.</param>
    public void SetDirection(Vector2 pDirection)
    {
        using var sample = new ProfilingSample("SetDirection inside");
        direction = pDirection;
    }

    public void Move(bool move)
    {
        SetRotation(lerp: true);
        if (blockMovement)
            return;

        SetPosition(move);
        Owner.OnMovementUpdated(hit, hitForward, Normal);
    }

    protected override void OnFirstFrame() =>
        cameraLerp = GameManager.Constants.CameraLerp.Evaluate(CameraManager.Instance.maxBounds);

    private static RayHit? RaycastPlanet(Vector3 origin, Quaternion rotation)
    {
        foreach (var probe in ProbeFan)
        {
            var down = rotation.Apply(probe);
            if (Physics3D.Raycast(origin - down * ProbeReach, down, 2 * ProbeReach, Layers.Planet) is { } ground)
                return ground;
        }

        Log.Warning("NO RAYCAST");
        return null;
    }

    private void SetRotation(bool lerp)
    {
        using var sample = new ProfilingSample(nameof(SetRotation));
        float Share(float rate) => lerp ? float.Clamp01(Time.Delta * rate) : 1;

        if (direction.LengthSquared() < ShortestDirectionSquared)
            direction = Vector2.UnitY;

        if (hit is { } ground)
            Normal = NormalAt(ground);

        var heading = Quaternion.CreateFromAxisAngle(Vector3.Up, CalculateAngle());
        characterRenderer.LocalRotation =
            Quaternion.Lerp(characterRenderer.LocalRotation, heading, Share(GameManager.Constants.TurnSpeed));

        var targetRotation = Quaternion.Between(Transform.Up, Normal) * Transform.Rotation;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation, Share(cameraLerp));
        pivotTurn.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation, Share(PivotTurnRate));
    }

    /// <summary>The steering direction as a turn to the right, in radians.</summary>
    private float CalculateAngle()
    {
        using var sample = new ProfilingSample(nameof(CalculateAngle));
        return MathF.Atan2(direction.X, direction.Y);
    }

    private void SetPosition(bool move)
    {
        using var sample = new ProfilingSample(nameof(SetPosition));
        var rotation = characterRenderer.Rotation;
        var step = characterRenderer.Forward * (GameManager.Constants.MoveSpeed * Time.Delta);

        hit = RaycastPlanet(Transform.Position + step * (move ? Owner.SpeedBonus : 0), rotation);
        if (hit is not { } ground)
            return;

        hitForward = RaycastPlanet(ground.Point + step, rotation);
        Transform.Position = ground.Point;
    }

    private IEnumerator<Wait> DelayedStart()
    {
        yield return Wait.NextFrame;
        SetRotation(lerp: false);
        Owner.OnCharacterInitialized();
    }

    private void DropIn()
    {
        _dropIn?.Complete();
        (blockMovement, characterRenderer.LocalPosition) = (true, Vector3.Up * DropHeight);
        _dropIn = new Sequence(this)
            .Append(characterRenderer.MoveLocalTo(Vector3.Up * ModelHeight, DropSeconds, Ease.InSine))
            .Call(() => blockMovement = false)
            .Append(characterRenderer.PunchScale(new Vector3(0.5f), BounceSeconds, vibrato: 10, elasticity: 8));
    }
}

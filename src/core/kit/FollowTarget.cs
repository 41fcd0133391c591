/// <summary>
/// Keeps its object at an offset from another: gliding there after a change of target, trailing, or rigid.
/// </summary>
public sealed class FollowTarget : Behaviour
{
    private const float Off = -1;
    private const float TurnSeconds = 0.5f;

    public readonly References references = new();
    public Action? CameraMovedCallback;

    /// <summary>A new target is approached in a glide of one over <see cref="lerpSpeed"/> seconds.</summary>
    public bool lerping;

    public float lerpSpeed = 1;

    /// <summary>How far the glide has come; -1 outside one.</summary>
    public float lerpTime = Off;

    /// <summary>How eagerly the object trails its target; -1 ties it rigidly.</summary>
    public float moveSpeed = Off;

    public bool lockX;
    public bool lockY;
    public bool useRangeX;
    public Vector2 rangeX;
    public bool followRotation;
    public bool smoothRotation;

    /// <summary>With smooth rotation, smaller turns of the target than this many degrees are ignored.</summary>
    public float minSmoothAngle = 10;

    private float _currentAngle;
    private Tween? _rotationSequence;

    public Transform? Target
    {
        get => references.target;
        set
        {
            if (lerping)
                lerpTime = 0;
            references.target = value;
        }
    }

    protected override void OnUpdate()
    {
        if (Target is not { IsDestroyed: false } target)
            return;

        var before = Transform.Position;
        var position = Vector3.Lerp(before, target.Position + references.offset, AdvanceTowards(target));
        if (lockX)
            position.X = before.X;
        if (lockY)
            position.Y = before.Y;
        if (useRangeX)
            position.X = MathF.Max(MathF.Min(position.X, rangeX.Y), rangeX.X);

        Transform.Position = position;
        CameraMovedCallback?.Invoke();
    }

    /// <returns>The share of the way to go in this frame.</returns>
    private float AdvanceTowards(Transform target)
    {
        if (lerpTime > Off)
        {
            var share = float.Clamp01(lerpTime += lerpSpeed * Time.FixedStep);
            if (lerpTime > 1)
                lerpTime = Off;
            return share;
        }

        if (moveSpeed > Off)
            return float.Clamp01(moveSpeed * Time.FixedStep);

        if (followRotation)
            TurnTo(Quaternion.Euler(target.Rotation.EulerAngles + references.offsetRotation));
        return 1;
    }

    private void TurnTo(Quaternion wanted)
    {
        if (!smoothRotation)
        {
            Transform.Rotation = wanted;
        }
        else if (MathF.Abs(_currentAngle - wanted.EulerAngles.Z) > minSmoothAngle || _currentAngle == 0)
        {
            _currentAngle = wanted.EulerAngles.Z;
            _rotationSequence?.Kill();
            _rotationSequence = Transform.RotateTo(wanted, TurnSeconds);
        }
    }

    public sealed class References
    {
        public Transform? target;
        public Vector3 offset;

        /// <summary>Euler angles in degrees.</summary>
        public Vector3 offsetRotation;
    }
}

/// <summary>A fever gem. It hovers and spins until someone takes it or its time is up. Pooled.</summary>
public sealed class FeverBonus : Behaviour
{
    public const float HoverHeight = 2;

    private const float Duration = 7;

    /// <summary>Seconds that it takes to appear, and to shrink away at the end.</summary>
    private const float FadeSeconds = 0.4f;

    private const float DegreesPerSecond = 140;

    /// <summary>It stands upright on the screen, to show its outline, with its top tipped to the camera.</summary>
    private static readonly Quaternion Lean = Quaternion.Euler(-20, 0, 0);

    /// <summary>The part that is seen. The object itself keeps its size, and so its reach.</summary>
    public required Transform model;

    private double _startTime;

    public void Init() => (_startTime, model.LocalScale) = (Time.Now, Vector3.Zero);

    public void HoverOver(Point ground)
    {
        Transform.Position = ground.worldPosition3D + ground.worldNormal * HoverHeight;
        Transform.Rotation = Quaternion.Between(Vector3.Up, ground.worldNormal);
    }

    protected override void OnUpdate()
    {
        var age = (float)(Time.Now - _startTime);
        model.LocalScale = new Vector3(Ease.OutBack.At(MathF.Min(age, Duration - age) / FadeSeconds));
        if (Camera.Main is { } camera)
            model.Rotation = camera.Transform.Rotation * Lean * Quaternion.Euler(0, DegreesPerSecond * age, 0);

        if (age > Duration)
            Object.Active = false;
    }
}

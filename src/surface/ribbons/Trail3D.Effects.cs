public sealed partial class Trail3D
{
    /// <summary>Particles a second for each step, so that a long ribbon burns as densely as a short one.</summary>
    private const float FireRatePerPoint = 10;

    /// <summary>How many times longer the player has to get home when death is forgiving.</summary>
    private const float ForgivingSlowdown = 3;

    /// <summary>Makes the fire, whose emitters then throw from the ribbon. Most ribbons never need it.</summary>
    public Func<SceneObject>? FireTemplate;

    private SceneObject? _fire;
    private ParticleEmitter[] _flames = [];

    public void IgniteFire()
    {
        if (_fire is null && FireTemplate is not null)
        {
            _fire = FireTemplate();
            _fire.SetParent(Object);
            _flames = [.. _fire.GetAllBelow<ParticleEmitter>()];
            foreach (var flame in _flames)
                flame.Source = Body.Renderer;
        }

        _fire?.Active = true;
    }

    public void ExtinguishFire() => _fire?.Active = false;

    /// <summary>Eats the ribbon from a touched segment on; the callback runs when the newest end is reached.</summary>
    public void DestroyByCollider(Collider collider, Action callback)
    {
        var touched = shapes.FindLast(shape => shape.collider == collider)
            ?? throw new ArgumentException("The collider is not one of this ribbon's.", nameof(collider));
        foreach (var shape in shapes)
            shape.collider?.Enabled = false;

        Body.Renderer.Material?.Floats["_StartMask"] = touched.startUVX;
        StartRoutine(Eat(touched.startUVX, callback));
    }

    /// <summary>Stops the eating without its callback, that of every cut. The colliders stay off.</summary>
    public void StopDestroy() => StopRoutines();

    private void FeedFire()
    {
        IgniteFire();
        foreach (var flame in _flames)
            flame.Rate = FireRatePerPoint * _points.Count;
    }

    private IEnumerator<Wait> Eat(float startU, Action callback)
    {
        var isForgiven = FeatureManager.Instance.ForgivingDeath && Owner is { IA: false };
        var rate = GameManager.Constants.KillAnimationTime / (isForgiven ? ForgivingSlowdown : 1);
        for (var eaten = rate * Time.Delta; ; eaten += rate * Time.Delta)
        {
            Body.Renderer.Material?.Floats["_TileSubstract"] = eaten;
            if (startU + eaten >= _tileU)
                break;

            yield return Wait.NextFrame;
        }

        callback();
    }
}

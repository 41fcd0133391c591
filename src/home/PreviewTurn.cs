/// <summary>Shows the player's character off: it twirls once, and then looks from side to side.</summary>
public sealed class PreviewTurn : Behaviour
{
    private const float TwirlSeconds = 0.7f;
    private const float SwayDegrees = 24, SwaySeconds = 4;

    private float _age;

    /// <summary>Starts over, for a new model.</summary>
    public void Rebind() => _age = 0;

    protected override void OnUpdate()
    {
        _age += Time.Delta;
        var twirl = 360 * Ease.OutQuint.At(float.Clamp01(_age / TwirlSeconds));
        var sway = SwayDegrees * MathF.Sin(MathF.Tau * _age / SwaySeconds);
        Transform.LocalRotation = Quaternion.Euler(0, twirl + sway, 0);
    }
}

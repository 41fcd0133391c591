/// <summary>Switches its object off when the emitter on it has played for its duration.</summary>
public sealed class DisableParticlesOnComplete : Behaviour
{
    protected override void OnEnable()
    {
        StopRoutines();
        After(Object.Require<ParticleEmitter>().Duration, () => Object.Active = false);
    }
}

/// <summary>Destroys its object when the emitter on it has played for its duration.</summary>
public sealed class DestroyParticlesOnComplete : Behaviour
{
    protected override void OnFirstFrame() => After(Object.Require<ParticleEmitter>().Duration, Object.Destroy);
}

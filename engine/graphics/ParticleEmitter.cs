using System.Runtime.InteropServices;

namespace Enlo;

/// <summary>Throws particles from its object, or from the surface of a mesh, and moves them until they fade.</summary>
public sealed class ParticleEmitter : Behaviour
{
    private const int MostParticles = 600;
    private const float FastestSpin = 7;

    private static readonly List<ParticleEmitter> Listed = [];

    // Particles are only for show, so they leave the generator that decides games alone.
    private readonly Rng _rng = new((ulong)Time.FrameCount * 1000 + (ulong)Listed.Count);
    private readonly List<Particle> _particles = [];
    private float _playedFor;
    private float _owed;

    public static IReadOnlyList<ParticleEmitter> Active => Listed;

    public ParticleShape Shape { get; set; }

    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>When set, each particle's colour lies somewhere between the start colour and this one.</summary>
    public Colour? OtherColour { get; set; }

    /// <summary>Particles thrown at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds that it plays for, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 2);

    public (float Min, float Max) Size { get; set; } = (0.2f, 0.4f);

    /// <summary>From 0, along the object's up axis or the surface's normal, to 1, in any direction.</summary>
    public float Spread { get; set; } = 1;

    /// <summary>Particles start within this distance of where they are thrown from.</summary>
    public float Radius { get; set; }

    /// <summary>Acceleration against the object's up axis.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies sizes, speeds and distances by the object's scale in the world.</summary>
    public bool ScalesWithObject { get; set; }

    /// <summary>When set, particles start on this renderer's triangles.</summary>
    public MeshRenderer? Source { get; set; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private float Scale => ScalesWithObject ? Transform.Scale.X : 1;

    public void Play()
    {
        (IsPlaying, _playedFor) = (true, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; particles in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        Listed.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Listed.Remove(this);
        _particles.Clear();
        Stop();
    }

    protected internal override void OnAfterUpdate()
    {
        if (IsPlaying)
        {
            for (_owed += Rate * Time.Delta; _owed >= 1; _owed--)
                Emit();
            _playedFor += Time.Delta;
            IsPlaying = Loops || _playedFor < Duration;
        }

        if (_particles.Count > 0)
            Move(Time.Delta);
    }

    private void Move(float seconds)
    {
        var fall = Transform.Up * (Gravity * Scale * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * float.Clamp01(1 - Drag * seconds) - fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;

            var life = particle.Age / particle.Lifetime;
            particle.Size = particle.FullSize * float.Clamp01(MathF.Min(life * 10, (1 - life) * 2.5f));
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        if (_particles.Count >= MostParticles || ChooseStart() is not var (position, outwards))
            return;

        var direction = Vector3.Lerp(outwards, _rng.Direction(), Spread).Normalised;
        _particles.Add(new Particle
        {
            Position = position + _rng.Direction() * _rng.Range(0, Radius * Scale),
            Velocity = direction * _rng.Range(Speed.Min, Speed.Max) * Scale,
            Colour = Colour.Lerp(StartColour, OtherColour ?? StartColour, _rng.Value()),
            Angle = _rng.Range(0, MathF.Tau),
            Spin = _rng.Range(-FastestSpin, FastestSpin),
            FullSize = _rng.Range(Size.Min, Size.Max) * Scale,
            Lifetime = _rng.Range(Lifetime.Min, Lifetime.Max),
        });
    }

    private (Vector3 Position, Vector3 Outwards)? ChooseStart()
    {
        if (Source is null)
            return (Transform.Position, Transform.Up);
        if (Source.Mesh is not { Triangles.Length: > 0 } mesh)
            return null;

        var triangle = _rng.Range(0, mesh.Triangles.Length / 3);
        var (a, b, c) = mesh.CornersOf(triangle);
        var point = Vector3.Lerp(a, Vector3.Lerp(b, c, _rng.Value()), MathF.Sqrt(_rng.Value()));
        var normal = mesh.Normals.IsEmpty ? Vector3.FaceNormal(a, b, c) : mesh.Normals[mesh.IndicesOf(triangle).A];
        return (Vector3.Transform(point, Source.Transform.ToWorld), Source.Transform.Rotation.Apply(normal));
    }
}

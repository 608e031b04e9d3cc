using System.Runtime.InteropServices;

namespace Ostrova.Engine;

/// <summary>Gives birth to particles and moves them every tick, with or without a window.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    static int emittersMade;

    // Its own source of chance, so that effects never shift the game's random numbers.
    [NotCopied]
    readonly Random random = new(emittersMade++);

    [NotCopied]
    readonly List<Particle> particles = [];

    [NotCopied]
    float clock;

    [NotCopied]
    float owed;

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool InRealTime { get; set; }

    public float Delay { get; set; }

    /// <summary>Particles in a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 500;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    public Between Size { get; set; } = 1;

    public Between Angle { get; set; }

    public Between Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When not empty, each particle's start colour is multiplied by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Acceleration in the simulation space.</summary>
    public Vector3 Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>Whether particles stay behind when the node moves. They then ignore its scale once born.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>A node whose space the particles live in, in place of the emitter's or the world's.</summary>
    public Node? CustomSpace { get; set; }

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or has live particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, oldest first, to read or change in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    Matrix4x4 SimulationToWorld =>
        CustomSpace != null ? CustomSpace.WorldMatrix
        : InWorldSpace ? Matrix4x4.Identity
        : Node.WorldMatrix;

    /// <summary>Starts this emitter and those below it, unless they are emitting already.</summary>
    public void Play() => ForFamily(emitter => emitter.Begin());

    /// <summary>Ends the emission here and below; live particles run their course.</summary>
    public void Stop() => ForFamily(emitter => emitter.IsEmitting = false);

    public void Clear() => ForFamily(emitter => emitter.particles.Clear());

    public void Emit(int count)
    {
        Matrix4x4.Invert(SimulationToWorld, out Matrix4x4 fromWorld);
        Matrix4x4 placement = InWorldSpace || CustomSpace != null ? Node.WorldMatrix * fromWorld : Matrix4x4.Identity;
        for (int i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(NewParticle(placement));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void LateTick()
    {
        float delta = InRealTime ? Time.RealDelta : Time.Delta;
        Move(delta);
        if (IsEmitting)
            EmitDue(delta);
    }

    void ForFamily(Action<ParticleEmitter> act) => Node.GetAllInChildren<ParticleEmitter>().ForEach(act);

    void Begin()
    {
        if (!IsEmitting)
            (IsEmitting, clock, owed) = (true, -Delay, 0);
    }

    void Move(float delta)
    {
        int alive = 0;
        Span<Particle> all = Particles;
        foreach (ref Particle particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * Math.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    void EmitDue(float delta)
    {
        float before = clock;
        clock += delta;
        foreach (Burst burst in Bursts)
        {
            if (burst.Time >= before && burst.Time < clock)
                Emit(burst.Count);
        }
        owed += clock > 0 ? Rate * delta : 0;
        if (owed >= 1)
            Emit((int)owed);
        owed %= 1;
        if (clock >= Duration)
            (IsEmitting, clock) = (Loops, 0);
    }

    Particle NewParticle(in Matrix4x4 placement)
    {
        (Vector3 position, Vector3 direction) = Shape.Draw(random);
        return new Particle
        {
            Position = Vector3.Transform(position, placement),
            Velocity = Vector3.TransformNormal(direction * Speed.Draw(random), placement),
            Color = Palette.Length == 0 ? StartColor : StartColor * Palette[random.Next(Palette.Length)],
            Size = Size.Draw(random) * ScaleOf(placement),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Lifetime = Lifetime.Draw(random),
        };
    }

    static float ScaleOf(in Matrix4x4 matrix) => matrix.X.AsVector3().Length();
}

namespace Ostrova.Game;

/// <summary>The sparks of an entry into the power zone, which can also be gathered onto a target.</summary>
public class AngerParticles : Component
{
    const float ArrivalDistance = 0.01f;

    public Node? targetTransform;

    /// <summary>The emitter whose sparks <see cref="Move"/> gathers.</summary>
    public ParticleEmitter? particleSys;

    /// <summary>The seconds that gathering takes.</summary>
    public float speed = 0.3f;

    /// <summary>Real seconds before it starts.</summary>
    public float time = 0.15f;

    public void Play() => Node.Get<ParticleEmitter>()!.Play();

    public IEnumerator Move()
    {
        yield return Wait.RealSeconds(time);
        if (particleSys == null)
            yield break;

        // Each step covers its share of the way that is left, so sparks may die meanwhile.
        var left = 1f;
        Tween.Value(
            this,
            1,
            0,
            speed,
            now =>
            {
                Gather(particleSys.Particles, left > 0 ? now / left : 0);
                left = now;
            }
        );
    }

    protected override void OnCreated() => particleSys.OrNull()?.CustomSpace = targetTransform;

    static void Gather(Span<Particle> sparks, float share)
    {
        foreach (ref var spark in sparks)
        {
            (spark.Position, spark.Velocity) = (spark.Position * share, Vector3.Zero);
            if (spark.Position.Length() <= ArrivalDistance)
                spark.Size = 0;
        }
    }
}

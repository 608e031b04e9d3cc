/*
 * Turns the live particles into one quad each, built for a given viewpoint. MeshFor takes size,
 * tint and opacity from the particle's share of life, asks Axes for the quad's right and up
 * directions, and refills a single stream, so a mesh it returned earlier changes with the next
 * call that finds particles.
 */
namespace Ostrova.Engine;

public sealed partial class ParticleEmitter
{
    [NotCopied]
    QuadStream? quads;

    /// <summary>Factors on the size, spread evenly from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Factors on the opacity, spread evenly from birth to death.</summary>
    public float[] AlphaOverLife { get; set; } = [1, 1, 0];

    /// <summary>The tint that a particle has taken on by its death.</summary>
    public Color EndTint { get; set; } = Color.White;

    public ParticleFacing Facing { get; set; }

    /// <summary>A particle's height over its width.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>
    /// Identity, because MeshFor already puts the corners in world space; another matrix would move
    /// them twice.
    /// </summary>
    public override Matrix4x4 ToWorld => Matrix4x4.Identity;

    public override Mesh? MeshFor(in Viewpoint viewpoint)
    {
        if (particles.Count == 0)
            return null;
        quads ??= new QuadStream();
        quads.Clear();
        Matrix4x4 toWorld = SimulationToWorld;
        float scale = ScaleOf(toWorld);
        foreach (ref Particle particle in Particles)
        {
            float life = Maths.Clamp01(particle.Age / particle.Lifetime);
            // Half the width, since corners are laid out from the center. The scale is applied
            // here because the axes carry none of it.
            float radius = particle.Size * Sample(SizeOverLife, life) * scale / 2;
            Color color = particle.Color * Color.Lerp(Color.White, EndTint, life);
            color.A *= Sample(AlphaOverLife, life);

            Vector3 center = Vector3.Transform(particle.Position, toWorld);
            (Vector3 right, Vector3 up) = Axes(particle, center, toWorld, viewpoint);
            (right, up) = (right * radius, up * radius * Stretch);
            quads.Add(center - right - up, center - right + up, center + right + up, center + right - up, color);
        }
        return quads.ToMesh();
    }

    (Vector3 Right, Vector3 Up) Axes(in Particle particle, Vector3 center, in Matrix4x4 toWorld, in Viewpoint viewpoint)
    {
        if (Facing == ParticleFacing.Motion)
        {
            // Only the direction of travel sets the quad's turn in this case; the particle's Angle
            // is not used.
            Vector3 side = -viewpoint.SideOf(center, Vector3.TransformNormal(particle.Velocity, toWorld));
            return (side, Vector3.Cross(viewpoint.Forward, side));
        }
        (Vector3 x, Vector3 y) =
            Facing == ParticleFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (viewpoint.Right, viewpoint.Up);
        (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
        // Turns both axes together within their plane: at 90 degrees, right becomes y and up
        // becomes -x.
        return (x * cos + y * sin, y * cos - x * sin);
    }

    /// <summary>
    /// Needs at least one value. For [1, 1, 0] at life 0.75, place is 1.5, halfway between the last
    /// two, giving 0.5; at life 1 the capped index repeats the last value.
    /// </summary>
    static float Sample(float[] values, float life)
    {
        float place = life * (values.Length - 1);
        int index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }
}

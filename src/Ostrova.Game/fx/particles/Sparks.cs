/*
 * Makes a fresh emitter with a material of its own on each call, so a caller may change the result
 * without touching another effect. SplashRings, Wake, Drizzle and Thrashing start from another
 * layer and overwrite a few settings, so a change to Ripples, Foam, Spray or Crown reaches them
 * too. The water layers are emitted in world space, which leaves rings and foam where they were
 * born while the effect moves on. Layers without Loops play once each time the effect starts.
 */
namespace Ostrova.Game;

/// <summary>The layers that particle effects are put together from. Sizes and speeds are in the scene's units.</summary>
public static class Sparks
{
    static readonly Color Froth = Color.Hex(0xF2FCFF);
    static readonly Color Gold = Color.Hex(0xFFE27A);
    static readonly Vector3 Fall = new(0, -9, 0);

    /// <summary>Rings that keep spreading from a point on the water.</summary>
    public static ParticleEmitter Ripples(float size, float perSecond) =>
        new()
        {
            SharedMaterial = Plain(FxTextures.Ring),
            Loops = true,
            Duration = 1 / perSecond,
            Bursts = [new(1)],
            InWorldSpace = true,
            Facing = ParticleFacing.Up,
            Lifetime = 1.3f,
            Size = size,
            StartColor = Froth.WithAlpha(0.7f),
            SizeOverLife = [0.12f, 0.55f, 0.82f, 1],
            AlphaOverLife = [0.9f, 0.7f, 0.3f, 0],
        };

    /// <summary>
    /// Three rings from the same point, at 0, 0.16 and 0.36 seconds, made from the endless ripples.
    /// </summary>
    public static ParticleEmitter SplashRings(float size)
    {
        // One ring per second gives a duration of 1 second, which has to cover the last burst at
        // 0.36; a rate of 3 would end at 0.33 and miss it.
        var rings = Ripples(size, 1);
        (rings.Loops, rings.Bursts, rings.StartColor) = (false, [new(1), new(1, 0.16f), new(1, 0.36f)], Froth);
        return rings;
    }

    /// <summary>
    /// Three patches at once, each turned at random so that the shared picture does not show as a
    /// repeat. They keep growing to 1.3 times their size while they fade, so they dissolve instead
    /// of vanishing.
    /// </summary>
    public static ParticleEmitter Foam(float size) =>
        new()
        {
            SharedMaterial = Plain(FxTextures.Foam),
            Duration = 0.1f,
            Bursts = [new(3)],
            InWorldSpace = true,
            Facing = ParticleFacing.Up,
            Lifetime = (0.9f, 1.3f),
            Size = (size * 0.7f, size),
            Angle = (0, 360),
            StartColor = Froth,
            SizeOverLife = [0.4f, 1, 1.3f],
            AlphaOverLife = [0.8f, 0.45f, 0],
        };

    /// <summary>Foam left behind by something that moves.</summary>
    public static ParticleEmitter Wake(float size, float perSecond)
    {
        // The burst has to go when the layer loops: with a duration of 0.1 seconds it would add 30
        // patches a second to the rate asked for.
        var foam = Foam(size);
        (foam.Loops, foam.Bursts, foam.Rate, foam.StartColor) = (true, [], perSecond, Froth.WithAlpha(0.6f));
        return foam;
    }

    /// <summary>
    /// Throws two thirds of the drops at once and the rest 0.08 seconds later. The divisions drop
    /// fractions, so 34 drops become 22 and 11, and 60 become 40 and 20. A drop sent straight up at
    /// full speed is back at its start after about 0.22 times the speed, so the longest lifetime,
    /// 0.2 times the speed, ends just before that.
    /// </summary>
    public static ParticleEmitter Spray(int drops, float speed) =>
        new()
        {
            SharedMaterial = Plain(FxTextures.Drop),
            Duration = 0.2f,
            Bursts = [new(drops * 2 / 3), new(drops / 3, 0.08f)],
            InWorldSpace = true,
            Shape = EmitterShape.Cone(26, 0.12f),
            Gravity = Fall,
            Speed = (speed * 0.4f, speed),
            Lifetime = (0.45f, speed * 0.2f),
            Size = (0.02f, 0.055f),
            StartColor = Froth,
            SizeOverLife = [1, 1, 0.5f],
            Facing = ParticleFacing.Motion,
            Stretch = 1.7f,
        };

    public static ParticleEmitter Drizzle(float perSecond, float speed)
    {
        // The count of 0 does not matter, as both bursts are replaced by a steady rate; the cone,
        // the gravity and the stretch along the motion are what is reused.
        var drops = Spray(0, speed);
        (drops.Loops, drops.Bursts, drops.Rate, drops.Size) = (true, [], perSecond, (0.03f, 0.06f));
        return drops;
    }

    /// <summary>The crown of water that shoots up from a splash and sinks back.</summary>
    public static ParticleEmitter Crown(float height) =>
        new()
        {
            SharedMaterial = Plain(Resources.Picture("fx_splash")!),
            Duration = 0.2f,
            Bursts = [new(1), new(1, 0.12f)],
            InWorldSpace = true,
            Lifetime = (0.65f, 0.8f),
            Size = (height * 1.7f, height * 2),
            Angle = (-7, 7),
            SizeOverLife = [0.2f, 0.8f, 1, 1.05f, 0.95f],
            AlphaOverLife = [1, 1, 0.9f, 0.5f, 0],
        };

    /// <summary>The small splashes of a fish that fights just under the surface.</summary>
    public static ParticleEmitter Thrashing(float height, float perSecond)
    {
        // The shorter lifetime keeps the crowns apart: at 7 a second and about 0.38 seconds each,
        // some three stand at a time.
        var crowns = Crown(height);
        (crowns.Loops, crowns.Bursts, crowns.Rate, crowns.Lifetime) = (true, [], perSecond, (0.3f, 0.45f));
        return crowns;
    }

    /// <summary>
    /// Stars rise from a wide cone and spin at 120 to 260, which keeps neighbours from turning in
    /// step.
    /// </summary>
    public static ParticleEmitter DizzyStars() =>
        new()
        {
            SharedMaterial = Plain(FxTextures.Star),
            Loops = true,
            Rate = 7,
            Shape = EmitterShape.Cone(35, 0.3f),
            Speed = (0.6f, 1.1f),
            Lifetime = 0.9f,
            Size = (0.22f, 0.36f),
            Spin = (120, 260),
            StartColor = Gold,
            SizeOverLife = [0.2f, 1, 0.8f],
        };

    /// <summary>
    /// Two rings 0.12 seconds apart; the duration of 0.3 leaves room for the second.
    /// </summary>
    public static ParticleEmitter SkillRings() =>
        new()
        {
            SharedMaterial = Glowing(FxTextures.Ring),
            Duration = 0.3f,
            Bursts = [new(1), new(1, 0.12f)],
            Lifetime = 0.45f,
            Size = 1.8f,
            StartColor = Gold,
            SizeOverLife = [0.1f, 0.75f, 1],
        };

    /// <summary>
    /// All 26 stars leave together at different speeds, and the drag slows them, so they spread
    /// into a loose cloud rather than a shell.
    /// </summary>
    public static ParticleEmitter SkillStreaks() =>
        new()
        {
            SharedMaterial = Glowing(FxTextures.Star),
            Duration = 0.1f,
            Bursts = [new(26)],
            Speed = (1.5f, 4),
            Drag = 3.5f,
            Lifetime = (0.35f, 0.7f),
            Size = (0.12f, 0.3f),
            StartColor = Gold,
        };

    /// <summary>
    /// Four a second that live 0.9 seconds overlap by three or four, and each fades in and out, so
    /// together they look like one steady glow. No colour is set here because DiaoLuoColorCtrl
    /// gives it by the item's stars.
    /// </summary>
    public static ParticleEmitter DropGlow() =>
        new()
        {
            SharedMaterial = Glowing(FxTextures.Glow),
            Loops = true,
            Rate = 4,
            Lifetime = 0.9f,
            Size = 1.5f,
            SizeOverLife = [0.5f, 1],
            AlphaOverLife = [0, 1, 0],
        };

    /// <summary>
    /// About 13 stars are alive at once, and each grows from nothing and shrinks back, which makes
    /// the twinkling. They keep the default colour.
    /// </summary>
    public static ParticleEmitter DropGlitter() =>
        new()
        {
            SharedMaterial = Glowing(FxTextures.Star),
            Loops = true,
            Rate = 16,
            Shape = EmitterShape.Sphere(0.3f),
            Speed = (0.2f, 0.7f),
            Lifetime = 0.8f,
            Size = (0.1f, 0.28f),
            SizeOverLife = [0, 1, 0],
        };

    /// <summary>A material that covers what is behind it.</summary>
    public static Material Plain(Texture texture) =>
        new("unlit")
        {
            MainTexture = texture,
            Blend = Blend.Alpha,
            TwoSided = true,
        };

    /// <summary>A material that adds its light to what is behind it.</summary>
    public static Material Glowing(Texture texture) => new("additive") { MainTexture = texture };
}

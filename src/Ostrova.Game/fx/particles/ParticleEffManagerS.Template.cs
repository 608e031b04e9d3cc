namespace Ostrova.Game;

public sealed partial class ParticleEffManagerS
{
    public const string TemplatePath = "Satellite/ParticleEffManager";

    [Template(TemplatePath)]
    void Build(Node root)
    {
        LightEffects = [Color.Hex(0xDCE8F0), Color.Hex(0x6FE08E), Color.Hex(0x5AA8FF), Color.Hex(0xB88AFF), Color.Hex(0xFFB040)];
        Effects =
        [
            Effect(ParticleEffType.FallInWater, Sparks.SplashRings(2.6f), Sparks.Foam(1.3f), Sparks.Spray(34, 3.4f), Sparks.Plume(7, 0.55f)),
            Effect(ParticleEffType.Circlewise, Sparks.Ripples(1.9f, perSecond: 1.1f)),
            Effect(ParticleEffType.MoveHor, Sparks.Ripples(2.2f, perSecond: 6), Sparks.Wake(0.85f, 22), Sparks.Drizzle(60, 2.6f)),
            Effect(ParticleEffType.SmallMoveHor, Sparks.Ripples(1.4f, perSecond: 3.5f), Sparks.Wake(0.5f, 12), Sparks.Drizzle(16, 1.6f)),
            Effect(ParticleEffType.Rewind, Sparks.Ripples(1.2f, perSecond: 5), Sparks.Wake(0.65f, 16), Sparks.DizzyStars()),
            Effect(ParticleEffType.Jump, Sparks.SplashRings(3.2f), Sparks.Foam(1.6f), Sparks.Spray(52, 4.8f), Sparks.Plume(10, 0.7f)),
            Effect(ParticleEffType.Skill, Sparks.SkillRings(), Sparks.SkillStreaks()),
            Effect(ParticleEffType.Diaoluo, Sparks.DropGlow(), Sparks.DropGlitter()),
        ];

        Node Effect(ParticleEffType kind, params ParticleEmitter[] layers)
        {
            var effect = new Node($"{kind}", root) { Active = false };
            var onTheWater = kind is not (ParticleEffType.Diaoluo or ParticleEffType.Skill);
            var holder = new Node("layers", effect);
            if (onTheWater)
                holder.Add<AtWaterLevel>();
            foreach (var layer in layers)
                new Node("layer", holder).Attach(layer);
            return effect;
        }
    }
}

/*
 * Builds one hidden node for each kind of effect, with a "layers" node below it and one node for
 * each emitter below that. The rest of the class finds an effect by parsing its node's name back
 * into the kind, and shows it by switching the node on. A new kind therefore needs an entry here
 * before it can be shown.
 */
namespace Ostrova.Game;

public sealed partial class ParticleEffManagerS
{
    public const string TemplatePath = "Satellite/ParticleEffManager";

    [Template(TemplatePath)]
    void Build(Node root)
    {
        // The length of this list is also the highest star that DiaoLuoColorCtrl accepts; star 4
        // takes the fourth colour, 0xB88AFF.
        LightEffects =
        [
            Color.Hex(0xDCE8F0),
            Color.Hex(0x6FE08E),
            Color.Hex(0x5AA8FF),
            Color.Hex(0xB88AFF),
            Color.Hex(0xFFB040),
        ];
        // The order of the layers counts: waiting for an effect's end and colouring a dropped item
        // both use the single emitter that GetInChildren returns.
        Effects =
        [
            Effect(
                ParticleEffType.FallInWater,
                Sparks.SplashRings(2),
                Sparks.Foam(0.9f),
                Sparks.Crown(0.6f),
                Sparks.Spray(34, 3.4f)
            ),
            Effect(ParticleEffType.Circlewise, Sparks.Ripples(1.3f, perSecond: 1.1f)),
            Effect(
                ParticleEffType.MoveHor,
                Sparks.Ripples(2.8f, perSecond: 5),
                Sparks.Wake(1.1f, 22),
                Sparks.Thrashing(0.7f, 7),
                Sparks.Drizzle(60, 2.8f)
            ),
            Effect(
                ParticleEffType.SmallMoveHor,
                Sparks.Ripples(2.1f, perSecond: 3.5f),
                Sparks.Wake(0.8f, 14),
                Sparks.Thrashing(0.42f, 5),
                Sparks.Drizzle(20, 2)
            ),
            Effect(
                ParticleEffType.Rewind,
                Sparks.Ripples(1.2f, perSecond: 5),
                Sparks.Wake(0.65f, 16),
                Sparks.DizzyStars()
            ),
            Effect(
                ParticleEffType.Jump,
                Sparks.SplashRings(2.4f),
                Sparks.Foam(1.1f),
                Sparks.Crown(0.75f),
                Sparks.Spray(60, 4.6f)
            ),
            Effect(ParticleEffType.Skill, Sparks.SkillRings(), Sparks.SkillStreaks()),
            Effect(ParticleEffType.Diaoluo, Sparks.DropGlow(), Sparks.DropGlitter()),
        ];

        Node Effect(ParticleEffType kind, params ParticleEmitter[] layers)
        {
            var effect = new Node($"{kind}", root) { Active = false };
            // MoveEffect places the effect node, and AtWaterLevel corrects the height of the
            // holder below it. The two excepted kinds keep the height they are given.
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

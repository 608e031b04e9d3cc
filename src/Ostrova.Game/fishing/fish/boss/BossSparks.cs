/*
 * Assembles the boss's water and strike effects from the shared Sparks emitters, overriding sizes
 * and speeds where needed. GameActHeroFishCtrl builds one per BossWaterEffect, then moves and
 * shows the outer node.
 */
namespace Ostrova.Game;

/// <summary>The water and strike effects of an ordinary fight, at a boss's size.</summary>
static class BossSparks
{
    /// <summary>Builds one effect, hidden.</summary>
    public static Node Build(BossWaterEffect kind, Node parent)
    {
        var effect = new Node($"{kind}", parent) { Active = false };
        var holder = new Node("layers", effect);
        // The strike is placed at the boss's neck or mouth, so it alone goes without AtWaterLevel.
        if (kind != BossWaterEffect.Strike)
            holder.Add<AtWaterLevel>();
        foreach (var layer in Layers(kind))
            new Node("layer", holder).Attach(layer);
        return effect;
    }

    static ParticleEmitter[] Layers(BossWaterEffect kind) =>
        kind switch
        {
            BossWaterEffect.Dive => Splash(height: 10),
            BossWaterEffect.Surfacing => Splash(height: 15),
            BossWaterEffect.Trail => [Sparks.Ripples(14, perSecond: 2), Sparks.Wake(6, perSecond: 9)],
            _ => Strike(),
        };

    static ParticleEmitter[] Splash(float height)
    {
        var spray = Sparks.Spray(70, height);
        (spray.Size, spray.Lifetime, spray.Shape) = ((0.1f, 0.25f), (0.6f, 1), EmitterShape.Cone(34, 2));
        // The crown scales with the spray: 4 for a dive's 10, 6 for a surfacing's 15. Drops live
        // at most 1 second, the age after which the splash is hidden.
        return [Sparks.SplashRings(20), Sparks.Foam(10), Sparks.Crown(height / 2.5f), spray];
    }

    static ParticleEmitter[] Strike()
    {
        var (rings, streaks) = (Sparks.SkillRings(), Sparks.SkillStreaks());
        rings.Size = 20;
        (streaks.Speed, streaks.Size) = ((16, 38), (1.2f, 3));
        return [rings, streaks];
    }
}

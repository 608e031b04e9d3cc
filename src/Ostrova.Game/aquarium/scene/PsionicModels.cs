/*
 * Builds the Kun and the mermaid from templates registered under the core's psionic prefix. Each
 * builder puts the model under the root, attaches an animator that holds the model's clip machine,
 * a swim trail and a star burst, and then starts the idle clip. The animator's place, turn and
 * scale arrays run in parallel: index 0 is for the tank and index 1 for the psionic screens, so an
 * entry added to one array needs its partner in the other two.
 */
namespace Ostrova.Game;

/// <summary>The models of the psionic fish, as the tank and the psionic screens show them, each with its animator.</summary>
public static class PsionicModels
{
    const string KunModel = "BossModel/Kun";

    // The sea monster is a boss a hundred metres long: in a tank it is a small one of its kind.
    const float KunInTank = 0.035f;
    /// <summary>
    /// With a length of a hundred, 0.035 gives 3.5 in the tank and 0.04 gives 4 on the screen.
    /// </summary>
    const float KunOnScreen = 0.04f;
    const string MermaidModel = "PsionicModel/Mermaid";
    /// <summary>
    /// With a length of two units, 1.1 gives 2.2 in the tank and 1.5 gives 3 on the screen.
    /// </summary>
    const float MermaidInTank = 1.1f;
    const float MermaidOnScreen = 1.5f;

    [Template(AquaCore.PsionicTemplatePrefix + "Ie_Kun_BB")]
    static void BuildKun(Node root)
    {
        // Without the boss model an empty node takes its place, so the root still gets its
        // animator and effects.
        var template = Resources.Load<Template>(KunModel);
        var model = template == null ? new Node("Kun", root) : template.Build("Kun", root);
        var animator = root.Attach(
            new AquaKunFishManager
            {
                m_FishAni = model.Get<ClipMachine>(),
                m_PsPos = [new(0.5f, -4.5f, 11), new(2.6f, 0, 6)],
                m_PsRot = [new(0, 90, 0), new(0, -90, 0)],
                m_PsSca = [new(KunInTank), new(KunOnScreen)],
                m_SwimEffect = Trail(root),
                m_UpStarEffect = StarBurst(root),
            }
        );
        // Comes after Attach, since the animator needs its clip machine and effects before it can
        // play.
        animator.PlayEffect(AquaPsFishAniManager.Idle, false);
    }

    // The mermaid is two units long, as a kept fish's model is.
    [Template(AquaCore.PsionicTemplatePrefix + "Ie_Mermaid")]
    static void BuildMermaid(Node root)
    {
        // The mermaid has no empty node to fall back on, so her model must be among the resources.
        var model = Resources.Load<Template>(MermaidModel)!.Build("Mermaid", root);
        var animator = root.Attach(
            new AquaMermaidFishManager
            {
                m_FishAni = model.Get<ClipMachine>(),
                m_PsPos = [new(-0.5f, -4, 11), new(-0.6f, 0, 6)],
                m_PsRot = [new(0, -90, 0), new(0, 90, 0)],
                m_PsSca = [new(MermaidInTank), new(MermaidOnScreen)],
                m_SwimEffect = Trail(root),
                m_UpStarEffect = StarBurst(root),
            }
        );
        animator.PlayEffect(AquaPsFishAniManager.Idle, false);
    }

    /// <summary>
    /// The particles live in world space, so they stay behind where the fish has been instead of
    /// moving along with it. Their gravity points up, which lets them rise like bubbles.
    /// </summary>
    static Node Trail(Node root) =>
        new Node("SwimTrail", root)
            .Attach(
                new ParticleEmitter
                {
                    SharedMaterial = new Material("particle").SetFloat("_Hole", 0.55f),
                    Loops = true,
                    Rate = 12,
                    Lifetime = (1, 2),
                    Speed = (0.2f, 0.5f),
                    Size = (0.04f, 0.1f),
                    Gravity = new(0, 0.6f, 0),
                    StartColor = new(0.9f, 0.97f, 1, 0.8f),
                    InWorldSpace = true,
                }
            )
            .Node;

    /// <summary>
    /// Unlike the looping trail this is one burst of 24 stars, which fade out of life after 0.5 to
    /// 0.9 seconds.
    /// </summary>
    static Node StarBurst(Node root) =>
        new Node("UpStar", root)
            .Attach(
                new ParticleEmitter
                {
                    SharedMaterial = Sparks.Glowing(FxTextures.Star),
                    Duration = 0.6f,
                    Bursts = [new(24)],
                    Lifetime = (0.5f, 0.9f),
                    Speed = (0.5f, 1.5f),
                    Size = (0.08f, 0.16f),
                    StartColor = Color.Hex(0xFFE27A),
                }
            )
            .Node;
}

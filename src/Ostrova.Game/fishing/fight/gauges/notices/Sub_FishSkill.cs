/*
 * Switches the fish's skill badges on and off. Methods ending in _B restart a badge, which plays
 * its Show clip by itself, and those ending in _E end the skill. A badge built with passes fades
 * out at the end of that clip, while the others stay lit until their _E method hides them.
 * Blindness also has an effect on the fight, which follows its badge after a delay.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>The badges that show which of its skills the fish is using.</summary>
public class Sub_FishSkill : Component
{
    public const string TemplatePath = "Fight/FishSkills";

    /// <summary>
    /// Seconds from the badge's appearance to the blinding itself.
    /// </summary>
    const float BlindnessDelay = 2;

    /// <summary>
    /// Set in OnCreated, so it is null until a badge panel has been created; a later panel replaces
    /// it.
    /// </summary>
    public static Sub_FishSkill Instance = null!;

    Node FishSkill_HPSmall = null!,
        FishSkill_HPBig = null!,
        FishSkill_Speed = null!;
    Node FishSkill_SuperFish = null!,
        FishSkill_Blindness = null!,
        FishSkill_DefenSmall = null!,
        FishSkill_DefenBig = null!;
    /// <summary>
    /// Both sit in row 5, at height 190 - 5 * 58 = -100, so only one may be active at a time.
    /// </summary>
    Node FishSkill_GbMode_B = null!,
        FishSkill_GbMode_E = null!;

    /// <summary>
    /// Has no _E partner: the badge holds full alpha until 2 s and has faded to 0 at 2.4 s.
    /// </summary>
    public void HPSmall_B() => FishSkill_HPSmall.Restart();

    public void HPBig_B() => FishSkill_HPBig.Restart();

    /// <summary>
    /// This badge's clip ends at full alpha, so it stays visible until Speed_E is called.
    /// </summary>
    public void Speed_B() => FishSkill_Speed.Restart();

    public void Speed_E() => FishSkill_Speed.Active = false;

    public void SuperFish_B() => FishSkill_SuperFish.Restart();

    public void SuperFish_E() => FishSkill_SuperFish.Active = false;

    public void DefenSmall_B() => FishSkill_DefenSmall.Restart();

    public void DefenSmall_E() => FishSkill_DefenSmall.Active = false;

    public void DefenBig_B() => FishSkill_DefenBig.Restart();

    public void DefenBig_E() => FishSkill_DefenBig.Active = false;

    /// <summary>
    /// The badge shows at once as a warning. The delayed part runs as a routine on FSMManager, not
    /// on this component, and each call starts another one.
    /// </summary>
    public void Blindness_B()
    {
        FishSkill_Blindness.Restart();
        FSMManager.Instance.StartRoutine(Blind());
    }

    /// <summary>
    /// Hides the calm badge first, because it may still be active in the same place; GbMode_E does
    /// the reverse.
    /// </summary>
    public void GbMode_B()
    {
        FishSkill_GbMode_E.Active = false;
        FishSkill_GbMode_B.Restart();
    }

    public void GbMode_E()
    {
        FishSkill_GbMode_B.Active = false;
        FishSkill_GbMode_E.Restart();
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// Only switches blindness on; ending it is not done here.
    /// </summary>
    static IEnumerator Blind()
    {
        yield return Wait.Seconds(BlindnessDelay);
        InGameUICtrlS.InGameFighting.BlindnessCtrl(true);
    }

    // Badges that exclude each other share a row.
    [Template(TemplatePath)]
    void Build(Node root) =>
        ScreenItem(
            root,
            SkillBadge(0, "heal", "_FishSkillHeal", passes: true).As(out FishSkill_HPSmall),
            SkillBadge(0, "heal", "_FishSkillBigHeal", passes: true).As(out FishSkill_HPBig),
            SkillBadge(1, "speed", "_FishSkillSpeed").As(out FishSkill_Speed),
            SkillBadge(2, "guard", "_FishSkillGuard").As(out FishSkill_DefenSmall),
            SkillBadge(2, "guard", "_FishSkillBigGuard").As(out FishSkill_DefenBig),
            SkillBadge(3, "super", "_FishSkillSuper").As(out FishSkill_SuperFish),
            SkillBadge(4, "ink", "_FishSkillBlind", passes: true).As(out FishSkill_Blindness),
            SkillBadge(5, "rage", "_FishSkillRage").As(out FishSkill_GbMode_B),
            SkillBadge(5, "calm", "_FishSkillCalm", passes: true).As(out FishSkill_GbMode_E)
        );

    /// <param name="passes">Nothing switches this badge off, so it fades by itself.</param>
    static Piece SkillBadge(int row, string icon, string key, bool passes = false) =>
        Picture("kit_pill_glass")
            .Size(180, 40)
            .At(-212, 190 - row * 58)
            .Hidden()
            .Over(Picture($"fish_skill_{icon}").At(-72, 0), Plain(key).Font(21).Width(124).At(20, 0))
            .With(
                new ClipPlayer { AutoPlay = true }.Add(
                    new Clip("Show", 2.4f)
                        .Scale("", (0, 0.3f), (0.25f, 1f, Ease.OutBack))
                        .Fade("", (0, 1f), (2f, 1f), (2.4f, passes ? 0f : 1f))
                )
            );
}

/*
 * Shows a skill's damage twice, as a large floating number and as text on a label of
 * SubCtrl_STension. SkillInit therefore needs that gauge's Instance to be set; it then restarts
 * the clip that Build made.
 */
namespace Ostrova.Game;

/// <summary>The large number of a drag or an anger skill, on a burst of light.</summary>
public class Damage_Skill() : DamageNumber(300)
{
    public const string TemplatePath = "Fight/DamageSkill";

    const string ANIMNAME = "SkillDamageAnim";

    public Label text = null!;

    ClipPlayer Anim = null!;

    public void SkillInit(int damage)
    {
        Begin();
        SubCtrl_STension.Instance.m_skillDemage.Text = $"{damage}";
        Write(text, $"{damage}", isItalic: true, shadowDrop: 4);
        Restart(Anim, ANIMNAME);
    }

    [Template(TemplatePath)]
    void Build(Node root)
    {
        // The group's (-140, 90) cancels the first origin in Sub_DamageFloat, (140, -90), so the
        // hit appears at (0, 0) there; from the second origin it lands at (-280, 0).
        Kit.Item(
            root,
            420,
            100,
            Kit.Group(
                    "Hit",
                    Kit.Picture("gauge_burst_purple").Named("Shine").Size(400, 230).At(0, 0),
                    Kit.Stack(Kit.Title(out text).Font(68).Outlined(Color.Hex(0x431A80), 4))
                        .Named("Number")
                        .Width(340)
                        .At(0, 0)
                        .As(out Widget _)
                )
                .At(-140, 90)
        );
        KaUtil.SetLblGradient(text, Color.White, Palette.Gold);
        // The burst is gone at 1.1 seconds, just when the number starts its own fade, which ends
        // at 1.5.
        Anim = root.Add<ClipPlayer>()
            .Add(
                new Clip(ANIMNAME, 1.5f)
                    .Scale("Number", (0, 0.3f), (0.14f, 1.35f, Ease.OutQuad), (0.3f, 1f), (1.5f, 1.08f))
                    .Fade("Number", (0, 0.3f), (0.1f, 1f), (1.1f, 1f), (1.5f, 0f))
                    .Scale("Shine", (0, 0f), (0.2f, 1f, Ease.OutBack), (1.1f, 1.15f))
                    .Fade("Shine", (0, 1f), (0.7f, 1f), (1.1f, 0f))
            );
    }
}

/*
 * Builds the node tree of the fight layer and stores its parts in the fields through which the
 * rest of the class drives them. The gauges are embedded at full screen size, and groups gather
 * hit points, tension and messages into panels that can be faded or scaled as one. The flash, the
 * blinding ink and both readouts start hidden and wait for a method such as Action_SkillSpeedUp or
 * TimerMianCtrl to switch them on.
 */
namespace Ostrova.Game;

public partial class ViewTiny_InGameFighting
{
    [Template("View/VTiny/ViewTiny_InGameFighting")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.None,
            Kit.Picture("hud_rush")
                .Named("Flash")
                .Fill()
                .With(
                    m_texLightEffectBlur = new ScaleTween
                    {
                        From = Vector3.One,
                        To = new(1.3f),
                        Duration = 0.25f,
                        Style = TweenStyle.Loop,
                    }
                )
                .Hidden()
                .As(out m_wLightEffectBlur),
            Kit.Group("HitPoints", Gauge(SubCtrl_HpSDamage.TemplatePath).As(out hpBar)).Above().As(out panel_HP),
            Kit.Group("Tension", Gauge(SubCtrl_STension.TemplatePath), Gauge(SubCtrl_WorldBossTension.TemplatePath))
                .Above()
                .As(out panel_Tension)
                .As(out m_tranTension),
            Gauge(SubCtrl_LineSLength.TemplatePath).As(out lineBar),
            Gauge(Sub_FishSkill.TemplatePath),
            Gauge(Sub_DamageFloat.TemplatePath),
            Kit.Group("Messages", Gauge(SubCtrl_ComSbo.TemplatePath).As(out combo)).Above(2).As(out panel_Combo),
            Readout(Kit.Icon("icon_clock", 36), Kit.Plain(out m_lblTimer).Literal("00:00:00"))
                .At(-216, 528)
                .As(out m_goTimer),
            Readout(Kit.Icon("hud_damage", 40), Kit.Plain(out Damage).Tint(Palette.Gold).Literal("0"))
                .At(216, 528)
                .As(out m_goDamage),
            Kit.Picture("hud_ink").Named("Blindness").Fill().Above(3).Hidden().As(out Blindness)
        );

    static Piece Gauge(string path) => Kit.Embed(path, Screen.Width, Screen.Height).At(0, 0);

    /// <summary>
    /// Hides the finished pill, so a readout stays unseen until TimerMianCtrl or BringGaugesIn
    /// activates the node it is stored in.
    /// </summary>
    static Piece Readout(Piece icon, Piece value) =>
        Kit.Picture("kit_pill_glass@46").Width(184).Over(Kit.Line(icon, value)).Hidden();
}

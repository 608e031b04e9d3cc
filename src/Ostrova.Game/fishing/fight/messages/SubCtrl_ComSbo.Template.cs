/*
 * Builds the node tree of the fight messages: the combo badge, the collapse sign, and the embedded
 * long-run and anger templates. Build fills the component's fields through out parameters while
 * the tree is put together, then gives the combo and anger animations their link back to this
 * panel. The names of the animated nodes are the ones that the clips address, so a rename has to
 * be made in both places.
 */
namespace Ostrova.Game;

public partial class SubCtrl_ComSbo
{
    public const string TemplatePath = "Fight/Messages";

    public SubCtrl_ComboAnim subCtrlComboAnim = null!;
    public SubCtrl_LongRunAnim subCtrlLongRunAnim = null!;
    public SubCtrl_DeadAnim subCtrlDeadAnim = null!;
    public SubCtrl_TensionAngerAnim subCtrlAngerAnim = null!;
    public Label m_lblJi = null!,
        m_lblJiSha = null!;
    public Label m_lblDeadEng = null!;

    [Template(TemplatePath)]
    void Build(Node root)
    {
        Kit.ScreenItem(
            root,
            Kit.Part(out subCtrlComboAnim, ComboBadge).Hidden().At(-170, -335),
            Kit.Stack(Kit.Part(out subCtrlDeadAnim, Collapse).Hidden().At(25, -220))
                .Named("CollapseAnchor")
                .At(-25, 60),
            Kit.Embed(SubCtrl_LongRunAnim.TemplatePath, Screen.Width, Screen.Height)
                .As(out subCtrlLongRunAnim)
                .At(0, 0),
            Kit.Embed(SubCtrl_TensionAngerAnim.TemplatePath, Screen.Width, Screen.Height)
                .As(out subCtrlAngerAnim)
                .At(0, 0)
        );
        // The clip events of the combo badge write their next phase through this link, so without
        // it the badge would fail at the end of its first clip. It can be set only once the pieces
        // above have filled the two fields.
        subCtrlComboAnim.subCtrlCombo = subCtrlAngerAnim.subCtrlCombo = this;
    }

    static Piece Shout(out Label label, string key, int size, Color top, Color bottom, Color edge) =>
        Kit.Title(out label, key)
            .Font(size)
            .Outlined(edge, 3)
            .Do<Label>(text =>
                (text.Italic, text.Gradient, text.GradientTop, text.GradientBottom) = (true, true, top, bottom)
            );

    /// <summary>
    /// The sprite's scale of 1.6 sits inside the Number node, so the clip that scales Number from
    /// 1.9 to 1 multiplies it and does not replace it. The first Shout, in the edge colour alone
    /// and 4 units lower, is the shadow of the second.
    /// </summary>
    Piece ComboBadge(SubCtrl_ComboAnim combo)
    {
        var edge = Palette.Edge(Tone.Primary);
        return Kit.Stack(
                Kit.Stack(
                        Kit.Picture("fight_combo_ground").Named("Ground").As(out combo.tmMainBG).At(0, 0),
                        Kit.Stack(Kit.Picture(out combo.sComboNum, "Combo_1").Scaled(1.6f).At(0, 0))
                            .Named("Number")
                            .As(out combo.tmComboNum)
                            .At(-66, 6),
                        Shout(out m_lblJiSha, "_Ji", 34, edge, edge, edge).Width(136).At(30, -4),
                        Shout(out m_lblJi, "_Ji", 34, Color.White, Palette.Gold, edge).Width(136).At(30, 0)
                    )
                    .Named("Badge")
                    .As(out Widget _)
                    .As(out combo.goComboParent)
                    .At(0, 0)
            )
            .Named("Combo")
            .With(combo.animCombo = new ClipPlayer().Add(SubCtrl_ComboAnim.Clips()));
    }

    /// <summary>
    /// The second wording starts hidden, and DeadAnimCtrl swaps the two for English. RestoreAnim
    /// repeats the position (25, -220) that Build gives this piece.
    /// </summary>
    Piece Collapse(SubCtrl_DeadAnim dead) =>
        Kit.Stack(
                Kit.Stack(
                        Kit.Picture("FishBaitBg").At(0, 0),
                        Kit.Picture("fight_dizzy").Named("Stars").At(0, 62),
                        Shout(out _, "FM_Groggy_i", 52, Color.White, Palette.Aqua, Palette.Navy)
                            .Width(480)
                            .As(out dead.m_objDesc[0])
                            .At(0, 0),
                        Shout(out m_lblDeadEng, "FM_Groggy_i", 46, Color.White, Palette.Aqua, Palette.Navy)
                            .Width(480)
                            .Hidden()
                            .As(out dead.m_objDesc[1])
                            .At(0, 0)
                    )
                    .Named("Sign")
                    .As(out Widget _)
                    .At(0, 0)
            )
            .Named("Collapse")
            .As(out dead.tmDead)
            .With(dead.animDead = new ClipPlayer().Add(SubCtrl_DeadAnim.MakeClip()));
}

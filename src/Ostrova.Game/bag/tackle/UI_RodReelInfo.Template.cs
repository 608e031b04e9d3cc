/*
 * Builds the page of a rod or reel: a strip with the item's own card and a prototype for trial
 * cards, the attribute rows, and the buttons beneath. The parts are created in a fixed order,
 * since later ones use fields that earlier ones assign. Groups that exclude one another are
 * stacked in one place, and the page's logic switches them by their active flags.
 */
namespace Ostrova.Game;

public sealed partial class UI_RodReelInfo
{
    /// <summary>
    /// The buttons for making and for ways to get take two step widths and the gap of 8, so 360 in
    /// all, and cover the same space as the two upgrade buttons.
    /// </summary>
    const float EquipWidth = 160,
        StepWidth = 176;

    public OnclickEnhance m_BtnUpgMax = null!,
        m_BtnEquip = null!,
        BtnComEquip = null!;
    public ScrollView MScrollView = null!;
    public Label[] m_EquipAttributeName = null!;
    CostButton m_UpgMaxNeedMon = null!;
    /// <summary>
    /// The item's own card is the first child and the trial cards follow, so a trial's position is
    /// its list index plus one.
    /// </summary>
    Grid MTrialGrid = null!;
    SkinScaleCtr MScaleCtr = null!;
    EquipTrialUI EquipTrialUi = null!;
    /// <summary>
    /// These two swap: the fragments and step buttons for the item itself, the tip for a trial
    /// copy.
    /// </summary>
    Node m_BtnObj = null!,
        m_TrialTip = null!;

    public static Piece Of(out UI_RodReelInfo panel) => Kit.Part(out panel, made => made.Build()).Named("EquipInfo");

    Piece Build()
    {
        // The rows come first because Stage passes Attributes on to the trial card, and Stage
        // comes before the column because it assigns the animator whose fragment bar is placed
        // there. The equip button stands outside the Buttons group, so it remains when a trial
        // copy hides that group.
        var rows = AttributeTable.Wide(out m_EquipAttributeName, out Attributes);
        var stage = Stage();
        return Kit.Column(
            10,
            stage,
            rows,
            Kit.Text(out m_EquipAddAbility).Font(22).Tint(Palette.Teal),
            Kit.Stack(
                Kit.Column(12, Kit.Inset(FragmentBar.Of(out animator.fragments), Kit.Caption(out hint)), Steps())
                    .Named("Buttons")
                    .As(out m_BtnObj),
                Kit.Inset(Kit.Paragraph("_TrialTip").Lines(2)).Align(Side.Top).Hidden().As(out m_TrialTip),
                Kit.Stack(
                        Kit.Button(Tone.Secondary, "_Shop_Equip", out m_BtnEquip, EquipWidth).Named("Equip"),
                        StateTip.Of(out m_TipEquip, EquipWidth)
                    )
                    .Pin(Side.BottomLeft)
            )
        );
    }

    Piece Stage() =>
        CardStrip.Stage(
            CardStrip.Of(
                out MScrollView,
                out MTrialGrid,
                CardStrip.Card(BaseItemInfo.Of(out animator), out MScaleCtr).Named("Own")
            ),
            EquipTrialUI.Of(Attributes).Prototype(out EquipTrialUi),
            Kit.Column(
                    0,
                    Kit.Light("_Bag_Power").Font(20).Left(),
                    Kit.Title(out lbl_Battle).Font(30).Left().Height(30).Tint(Palette.Gold)
                )
                .Width(128)
                .Pin(Side.TopLeft, 16, -2)
                .Above(2),
            CardStrip.CompareButton(out BtnComEquip).Above(2)
        );

    /// <summary>
    /// An upgrade pair and a make-or-find pair in one place; SetItemInfo shows the pair that suits
    /// the next step.
    /// </summary>
    Piece Steps() =>
        Kit.Stack(
                Kit.Row(
                        8,
                        CostButton.Of(Tone.Gain, "_Upgrade", StepWidth, out m_BtnLvUp, out m_LvUpNeedMon),
                        CostButton.Of(Tone.Primary, "_OneKeyUpgrade", StepWidth, out m_BtnUpgMax, out m_UpgMaxNeedMon)
                    )
                    .As(out m_LvUpObj),
                Kit.Stack(
                        Kit.Button(Tone.Primary, "_Synthesis", out m_BtnSynth, 2 * StepWidth + 8).Named("Make"),
                        Kit.Button(Tone.Secondary, "_HowToGet", out m_BtnGetItemMethod, 2 * StepWidth + 8).Named("Ways")
                    )
                    .As(out m_SynthesisObj)
            )
            .Align(Side.Right);
}

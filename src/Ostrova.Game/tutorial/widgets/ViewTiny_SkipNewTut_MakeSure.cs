/*
 * Asks for a second confirmation: one button skips the tutorial for good, the other returns to
 * ViewTiny_SkipNewTut and reports step 55.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>Asks once more before the tutorial is skipped.</summary>
public class ViewTiny_SkipNewTut_MakeSure() : SkipPrompt(openingStep: 53)
{
    /// <summary>
    /// Only fills in the number in the question; nothing in this class hands out jewels.
    /// </summary>
    const int StarterJewels = 30;

    OnclickEnhance btn_Sure = null!,
        btn_Canel = null!;
    Label lbl_Desc = null!;

    public void SkipTut()
    {
        Report(54);
        // The novice flag and the top back button are changed at once, before the answer is sent,
        // without waiting for a reply.
        Tut_Switch.sm_bNovice = false;
        KaUtil.m_TopBackBtnCtrl(true);
        Answer(skips: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        lbl_Desc.Text = LocalizationFishS.Get("SkipTut_MakeSure", StarterJewels);
        btn_Sure.onClick = _ => SkipTut();
        btn_Canel.onClick = _ => GiveWayTo<ViewTiny_SkipNewTut>(step: 55);
    }

    [Template("View/VTiny/ViewTiny_SkipNewTut_MakeSure")]
    void Build(Node root) =>
        Dialog(
            root,
            600,
            Title("New_teachingtip_Cancel"),
            null,
            Paragraph(out lbl_Desc),
            Row(SecondaryButton("_Confirm", out btn_Sure), PrimaryButton("_Cancel", out btn_Canel))
        );
}

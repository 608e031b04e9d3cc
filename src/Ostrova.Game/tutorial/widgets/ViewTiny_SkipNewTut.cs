/*
 * Shows a labelled picture of the tension bar with a choice below it. Starting reports step 51,
 * sends the answer and closes; skipping gives way to ViewTiny_SkipNewTut_MakeSure, which can lead
 * back here. The reply to the answer comes to ShowStarterGift, which may open a reward window.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>Explains the tension bar, and asks whether to play the tutorial.</summary>
public class ViewTiny_SkipNewTut() : SkipPrompt(openingStep: 50)
{
    OnclickEnhance btn_StartTut = null!,
        btn_SkipTut = null!;

    /// <summary>
    /// Only sends the answer; the button's handler does the reporting and closing, so other callers
    /// must see to those themselves.
    /// </summary>
    public void StartTut() => Answer(skips: false, ShowStarterGift);

    protected override void OnCreated()
    {
        base.OnCreated();
        btn_SkipTut.onClick = _ => GiveWayTo<ViewTiny_SkipNewTut_MakeSure>(step: 52);
        btn_StartTut.onClick = _ =>
        {
            Report(51);
            StartTut();
            Out();
        };
    }

    static void ShowStarterGift(ResSkipTut reply)
    {
        KaUtil.m_TopBackBtnCtrl(false);
        // A missing gift or a count of 0 opens no reward window. Otherwise the item is added in
        // the callback handed to that window, not when the reply arrives.
        if (reply.Equip is { Count: > 0 } gift)
            ViewTiny_MainQuestReward.Instance.Show(
                [gift],
                0,
                true,
                true,
                true,
                () => ka_UserInfo.Instance.AddItem_Enhance(gift, false, "")
            );
    }

    [Template("View/VTiny/ViewTiny_SkipNewTut")]
    void Build(Node root) =>
        Dialog(
            root,
            600,
            Title("_BasicCourse"),
            null,
            Paragraph("New_teachingtip_Title"),
            Picture("Fail_Help_03")
                .Size(520, 260)
                .Over(
                    Note("New_teachingtip_Tension", -60, 104),
                    Note("New_teachingtip_AngerPostion", 150, 88),
                    Note("New_teachingtip_Lower", -176, -72),
                    Note("New_teachingtip_Upper", 176, -72),
                    Note("New_teachingtip_Anger", 0, -100)
                ),
            Row(
                SecondaryButton("New_teachingtip_Cancel", out btn_SkipTut),
                PrimaryButton("New_teachingtip_Ok", out btn_StartTut)
            )
        );

    /// <summary>
    /// Places one label over the picture; x and y may be negative, as with the lower bar's note at
    /// -176, -72.
    /// </summary>
    static Piece Note(string key, float x, float y) => Light(key).Font(20).Width(160).At(x, y);
}

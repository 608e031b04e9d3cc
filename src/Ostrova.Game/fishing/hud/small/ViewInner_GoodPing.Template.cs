namespace Ostrova.Game;

public partial class ViewInner_GoodPing
{
    const int Depth = 100;

    [Template("View/VInner/ViewInner_GoodPing")]
    void Build(Node root)
    {
        Kit.Dialog(
            root,
            560,
            Kit.Title("hud_RateTitle"),
            Kit.Close(out m_BtnClose),
            Kit.Row(8, Kit.Repeat(5, _ => Kit.Icon("icon_star", 72))).Width(392),
            Kit.Paragraph("hud_RateText"),
            Kit.Button(Tone.Primary, "hud_Rate", out m_sButton, 400),
            Kit.Row(Kit.Button(Tone.Secondary, "hud_Later", out m_oneButton, 192, 68), Kit.Button(Tone.Secondary, "hud_Feedback", out m_twoButton, 192, 68)).Width(400)
        );
        root.Find("Panel")!.Get<Panel>()!.Depth = Depth;
    }
}

namespace Ostrova.Game;

public sealed partial class ViewTiny_BangDingTiShi
{
    [Template("View/VTiny/ViewTiny_BangDingTiShi")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 580,
            "_Prompt_Text",
            out m_tuiChu,
            Kit.Icon("account_phone", 128),
            Kit.Paragraph("_SMStishi"),
            Kit.Row(
                Kit.SecondaryButton("_Btn_Cancel", out m_quXiao),
                Kit.PrimaryButton("Setting_BindAccount", out m_bangDing)
            )
        );
}

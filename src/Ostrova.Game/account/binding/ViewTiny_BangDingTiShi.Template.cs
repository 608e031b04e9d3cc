/*
 * Lays out the popup that suggests binding a phone: a title, an icon, a paragraph and two buttons.
 * Build fills the label fields here and the button fields of the class's other half, which are
 * null until it has run.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_BangDingTiShi
{
    Label m_tsWenziText = null!,
        m_tiShiText = null!,
        m_quXiaoText = null!,
        m_bangDingText = null!;

    [Template("View/VTiny/ViewTiny_BangDingTiShi")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 580,
            Kit.Title(out m_tsWenziText, "_Prompt_Text"),
            Kit.Close(out m_tuiChu),
            Kit.Icon("account_phone", 128),
            Kit.Paragraph("_SMStishi").As(out m_tiShiText),
            Kit.Row(
                Kit.SecondaryButton("_Btn_Cancel", out m_quXiao).As(out m_quXiaoText),
                Kit.PrimaryButton("Setting_BindAccount", out m_bangDing).As(out m_bangDingText)
            )
        );
}

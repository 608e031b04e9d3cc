/*
 * Lays out the notice's dialog and fills the label and the two button fields, which NonageTip and
 * OnCreated then use.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_CommonNonage
{
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 560,
            Kit.Title().Literal(BuiltInText.Of("Tips", "提示")),
            Kit.Close(out btnExit),
            Kit.Icon("icon_clock", 96),
            Kit.Paragraph(out lblContent, lines: 4),
            Kit.PrimaryButton("", out btnYes).Literal(BuiltInText.Of("Quit", "退出游戏"))
        );
}

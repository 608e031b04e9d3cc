namespace Ostrova.Game;

public sealed partial class ViewTiny_MainLoginTip
{
    [Template("View/VTiny/ViewTiny_MainLoginTip")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 580,
            Kit.Title("_Tourists_01"),
            null,
            Kit.Icon("account_shield", 128),
            Kit.Paragraph("_Tourists_02"),
            Kit.Row(
                Kit.SecondaryButton("_Tourists_03", out btn_NoBind),
                Kit.PrimaryButton("Setting_BindAccount", out btn_Bind)
            )
        );
}

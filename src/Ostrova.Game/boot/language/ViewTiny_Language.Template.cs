namespace Ostrova.Game;

public sealed partial class ViewTiny_Language
{
    [Template("View/VTiny/ViewTiny_Language")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 520,
            "_SelLanguage",
            out btnClose,
            Kit.Choice("_Language_English", out togEnglish),
            Kit.Choice("_Language_Simplified", out togChinese),
            // The game has no texts in traditional characters: offered, it would show the simplified ones.
            Kit.Choice("_Language_Traditional", out togTrandition).Hidden(),
            Kit.Caption("_Language_Restart"),
            Kit.PrimaryButton("_SaveChanges", out btnOk)
        );
}

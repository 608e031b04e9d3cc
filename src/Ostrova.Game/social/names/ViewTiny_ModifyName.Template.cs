namespace Ostrova.Game;

public sealed partial class ViewTiny_ModifyName
{
    /// <summary>As many letters as a name may have. Ideographs count two, so a name of them is told when it is too long.</summary>
    const int InputLimit = NameRules.Longest;

    [Template("View/VTiny/ViewTiny_ModifyName")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 560,
            Kit.Title("_ModifyName"),
            Kit.Close(out m_btnClose).Named("btnClose"),
            Kit.Icon("social_name_tag", 132),
            Kit.Row(
                Kit.Field(out m_strInput, "_Name_Placeholder")
                    .Named("Name")
                    .Do<TextInput>(input => input.CharacterLimit = InputLimit),
                Kit.RoundButton("social_dice", out m_btnDice).Named("btnDice")
            ),
            Kit.Caption("_Friend_Message_13").Lines(2),
            Kit.Button(Tone.Primary, "_Btn_Sure", out m_btnOK, width: 280)
                .Named("btnOK")
                .Over(Kit.Icon("icon_jewel", 44).Named("jewel").Nudge(-34, 4).Hidden().As(out sprJewel))
        );
}

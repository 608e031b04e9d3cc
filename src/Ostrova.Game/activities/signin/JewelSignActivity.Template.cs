/*
 * Lays out the activity form of the panel: a banner, the shared day cells and a picture button.
 * Build must run before OnCreated, which chooses among the cells made by DayLayouts.
 */
namespace Ostrova.Game;

public partial class JewelSignActivity
{
    /// <summary>The sign button's pictures: to sign, and signed.</summary>
    static readonly string[] arrTexBtnSign = ["jewelsign_button", "jewelsign_button_done"];

    ClickDad m_btnSign = null!;
    /// <summary>
    /// SetBtnState swaps this picture and its size together.
    /// </summary>
    Sprite texBtnSign = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Picture("jewelsign_banner").Size(496, 130).Over(Kit.Icon("Icon_4_4", 120)),
                DayLayouts().Grow(),
                Kit.Picture("kit_button_primary")
                    .Size(260, 96)
                    .Clickable(out m_btnSign)
                    .Over(Kit.Picture(out texBtnSign, "jewelsign_button").Scaled(2.4f))
            )
        );
}

namespace Ostrova.Game;

public partial class JewelSignActivity
{
    /// <summary>The sign button's pictures: to sign, and signed.</summary>
    static readonly string[] arrTexBtnSign = ["jewelsign_button", "jewelsign_button_done"];

    ClickDad m_btnSign = null!;
    Sprite texBtnSign = null!;
    JewelDayCells m_arr3 = null!;
    JewelDayCells m_arr7 = null!;
    JewelDayCells m_arr30 = null!;

    [SetLater]
    JewelDayCells cells = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Picture("jewelsign_banner").Size(496, 130).Over(Kit.Icon("Icon_4_4", 120)),
                Kit.Stack(
                        JewelDayCells.Layout(out m_arr3, "Days3", [3], 150, 230, 150),
                        JewelDayCells.Layout(out m_arr7, "Days7", [4, 3], 100, 178, 220),
                        JewelDayCells.Layout(out m_arr30, "Days12", [4, 4, 4], 112, 150, 112)
                    )
                    .Grow(),
                Kit.Picture("kit_button_primary")
                    .Size(260, 96)
                    .Clickable(out m_btnSign)
                    .Over(Kit.Picture(out texBtnSign, "jewelsign_button").Scaled(2.4f))
            )
        );
}

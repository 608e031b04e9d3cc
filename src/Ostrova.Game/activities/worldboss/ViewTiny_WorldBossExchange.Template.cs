/*
 * Lays out the purchase dialog, whose labels, row copy and button actions are supplied by In(row).
 */
namespace Ostrova.Game;

public partial class ViewTiny_WorldBossExchange
{
    ClickDad BtnClose = null!;
    ClickDad BtnBuy = null!;
    /// <summary>
    /// An empty holder with the height of one shop row: In(row) clones the chosen row into it, and
    /// Out() clears it.
    /// </summary>
    Node ItemTF = null!;
    Label m_lblTitle = null!;
    Label m_lblOk = null!;
    Label m_lblOksha = null!;

    [Template("View/VTiny/ViewTiny_WorldBossExchange")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            600,
            Kit.Title(out m_lblTitle),
            Kit.Close(out BtnClose),
            Kit.Inset(Kit.Point(out ItemTF, "ItemTF").Size(540, WorldBossStoreItem.Height)),
            Kit.Button(Tone.Primary, "", out BtnBuy, 244, 88)
                .Named("BtnBuy")
                .Over(Kit.Stack(Kit.Plain(out m_lblOksha).Hidden(), Kit.Plain(out m_lblOk).Font(31)))
        );
}

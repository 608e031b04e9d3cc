/*
 * Builds the daily-quest window and hands its widgets, through the out arguments, to the fields
 * that the rest of the class works on, so Build must run before they are used. The number of cards
 * follows the length of NewDailyItem.Places.
 */
namespace Ostrova.Game;

public partial class ViewTiny_QuestStatus
{
    [Template("View/VTiny/ViewTiny_QuestStatus")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Sea,
            Kit.Picture("kit_frame").Size(632, 984).At(0, -44),
            Kit.Title("_Btn_DailyQuest").Size(420, 48).At(0, 410),
            Kit.Close(out m_btnClose).At(274, 416),
            Kit.Group(
                    "Cards",
                    Kit.Repeat(out m_listDailyItem, NewDailyItem.Places.Length, index => NewDailyItem.Card(this, index))
                )
                .At(-5, -36),
            Kit.Glass(Kit.Plain(out m_lblResidueNum).Font(25), Kit.Plain(out m_lblWarnDesc).Font(21).Tint(Palette.Mist))
                .Width(584)
                .At(0, -452),
            Kit.Toast(Kit.Plain(out tipText).Lines(2).Height(52)).Width(280).At(0, 0).As(out ObjAttrShow).Alpha(0)
        );
}

/*
 * Builds the popup with one row for each entry of Attributes. A row's value label is stored in
 * values at the entry's index, which is where Show later writes the number.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_TestFishInfo
{
    const int Columns = 1;

    [Template("View/VTiny/ViewTiny_TestFishInfo")]
    void Build(Node root)
    {
        values = new Label[Attributes.Length];
        Kit.Popup(
            root,
            width: 600,
            "_Dev_FightInfo",
            out m_btnClose,
            Kit.Tiles(Columns, 0, Kit.Repeat(Attributes.Length, AttributeRow))
        );
    }

    Piece AttributeRow(int index) =>
        Kit.Row(
                gap: 8,
                Kit.Caption().Literal(Attributes[index].Name).Font(18).Left(),
                Kit.Text(out values[index]).Font(20).Right()
            )
            .Height(26);
}

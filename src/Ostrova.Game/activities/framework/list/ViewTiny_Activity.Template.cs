/*
 * Builds the activity popup from a scrolling list, a centred label for when there is nothing to
 * show, and the ActItem prototype that CreatItemList clones for each row.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Activity
{
    const float Width = 600;
    /// <summary>
    /// The view is 3.3 × 180 = 594 high and the cells are 194 apart, so three fit and 12 units of a
    /// fourth remain.
    /// </summary>
    const float VisibleRows = 3.3f;

    [Template("View/VTiny/ViewTiny_Activity")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            Width,
            "_Activity",
            out CloseBtn,
            Kit.Stack(
                    Kit.List(out grid, ActItem.Width, ActItem.Height + 14)
                        .Size(ActItem.Width + 12, VisibleRows * ActItem.Height),
                    Kit.Paragraph(out NoActivityLb).Width(440).Pin(Side.Center)
                )
                .Height(VisibleRows * ActItem.Height),
            Kit.Part(out ActItem _, ActItem.Layout).Named("ActivityItem").Prototype(out ItemObj)
        );
}

/*
 * Builds the tank list window for both layouts, which differ in the Places they pass and in an
 * optional title. BuildScreen puts List at its place and fills the fields that UpdateUi and the
 * fold toggle work on. OnCreated reads FishListTf's position as the unfolded one, so at.List is
 * also where the slide ends.
 */
namespace Ostrova.Game;

public abstract partial class AquariuListUI
{
    const float ListWidth = AquaItem.Width + 28;
    const float Gap = 10;

    /// <summary>Where the pieces of the tank list stand in one layout.</summary>
    protected sealed record Places(Vector2 Back, Vector2 Money, Vector2 List, float ListHeight);

    protected void BuildScreen(Node root, bool crosswise, Places at, Piece? title = null) =>
        AquaLayout.Window(
            root,
            crosswise,
            Kit.Back(out MBthReturn).At(at.Back.X, at.Back.Y),
            title,
            Money(at.Money),
            List(at.ListHeight).At(at.List.X, at.List.Y).As(out FishListTf)
        );

    /// <summary>
    /// Each cell is Gap taller than its row, which spaces the rows. MAquaItemItem is the hidden
    /// model that UpdateUi hands to TakeRow.
    /// </summary>
    Piece List(float height) =>
        ListFrame(
            ListWidth,
            height,
            Gap,
            Kit.Title(out m_lblAquaList, "_AquaList").Font(30).Left(),
            Kit.Picture("kit_pill_glass@40").Size(88, 40).Over(Kit.Plain(out LabelAquaCount).Font(22)),
            Kit.Plain("_AquaFullTitle").Font(19),
            Kit.List(out MGruid, out MuIscrollView, AquaItem.Width, AquaItem.Height + Gap).Grow(),
            below: null,
            "ToggleAquaList",
            ToggleAquaList = new Toggle(),
            Kit.Part(out AquaItem _, AquaItem.Build).Named("AquaItem").At(0, 0).As(out MAquaItemItem)
        );
}

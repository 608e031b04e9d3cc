/*
 * Builds the fish list's window from Kit pieces for either layout and fills the fields that the
 * rest of the class works with. BuildScreen places the back button, money, warning and list; List
 * composes the list's own content. It has to run before OnCreated, which takes the position given
 * in Places.List as the unfolded one and then moves the list to its folded place.
 */
namespace Ostrova.Game;

public abstract partial class AquaNormalFishMainUI
{
    const float ListWidth = AquaFishItem.Width + 28;
    /// <summary>
    /// Also part of the row height handed to the grid, so a change here moves the rows as well as
    /// the frame's pieces.
    /// </summary>
    const float Gap = 8;
    const float WarningWidth = 250;

    /// <summary>Where the pieces of the fish list stand in one layout.</summary>
    protected sealed record Places(Vector2 Back, Vector2 Money, Vector2 List, float ListHeight, Vector2 Warning);

    /// <summary>Lays the screen out; the captions of its title, of its full tank tip and of its two sale buttons go to the layout's own fields.</summary>
    protected void BuildScreen(
        Node root,
        bool crosswise,
        Places at,
        out Label title,
        out Label fullTip,
        out Label sellRipe,
        out Label sellAll
    ) =>
        AquaLayout.Window(
            root,
            crosswise,
            Kit.Back(out MBthReturn).At(at.Back.X, at.Back.Y),
            Money(at.Money),
            Kit.Point(out MGoldTF, "GoldAnchor").At(at.Money.X - 86, at.Money.Y),
            Kit.Toast(Kit.Plain(out lblWarnGetTip).Font(22).Lines(2))
                .Width(WarningWidth)
                .Named("ActivityCoinTip")
                .Hidden()
                .As(out goAvtivityCoinTip)
                .At(at.Warning.X, at.Warning.Y),
            List(at.ListHeight, out title, out fullTip, out sellRipe, out sellAll)
                .At(at.List.X, at.List.Y)
                .As(out FishListTf)
        );

    /// <summary>
    /// The last piece, FishItem, is no entry of the list but the pattern that UpdateUi hands to
    /// TakeRow for each place; OnCreated deactivates it. ToggleFishList is created here without a
    /// handler, which OnCreated attaches.
    /// </summary>
    Piece List(float height, out Label title, out Label fullTip, out Label sellRipe, out Label sellAll) =>
        ListFrame(
            ListWidth,
            height,
            Gap,
            Kit.Title(out title, "_FishListLbl").Font(30).Left(),
            Kit.Picture("kit_pill_glass@40").Size(96, 40).Over(Kit.Plain(out MLblNum).Font(22)),
            Kit.Plain(out fullTip, "_AquaFullTitle").Font(19),
            Kit.List(out MGruid, out MuIscrollView, AquaFishItem.Width, AquaFishItem.Height + Gap).Grow(),
            Kit.Row(
                8,
                Kit.Button(Tone.Secondary, "_Sale_AllFish", out MBtnSellAdultFish, 140, 64)
                    .Named("SellAdult")
                    .As(out sellRipe),
                Kit.Button(Tone.Primary, "_Aqua_SellMax", out MBtnSellAllFish, 140, 64).Named("SellAll").As(out sellAll)
            ),
            "ToggleFishList",
            ToggleFishList = new Toggle(),
            Kit.Part(out AquaFishItem _, AquaFishItem.Build).Named("FishItem").At(0, 0).As(out FishItem)
        );
}

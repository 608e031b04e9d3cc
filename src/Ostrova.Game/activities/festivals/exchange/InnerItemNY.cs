/*
 * Draws one item of a festival row or preview as a framed icon with a count, and opens the item's
 * details when pressed. Face lays out the widgets and writes them into the component's fields, so
 * it must have run before Initialize, which fills those widgets from an entry. Initialize can be
 * called again on the same icon, and a derived slot calls it first and then changes the look for
 * its own items.
 */
namespace Ostrova.Game;

/// <summary>A cost or a reward inside a festival row: the item's picture in its grade's frame, with its count.</summary>
public class InnerItemNY : InnerItem
{
    const string DetailsTitle = "ItemsDetails";
    static readonly Color ShadowColour = new(0, 0, 0, 0.7f);
    static readonly Vector2 ShadowOffset = new(1, -4);

    /// <summary>The icon's width of equipment, skins and gold; every other item's icon is a little wider.</summary>
    const int NarrowIcon = 65;
    const int WideIcon = 68;

    public Sprite sprBG = null!;
    public IconItem iconItem = null!;
    public IconItem iconItemShadow = null!;
    public Label labelCount = null!;
    public Label labelMoneyCount = null!;
    public Node skinMark = null!;
    public ClickDad btnShowTime = null!;
    public int iActType;
    public int iCount;
    protected ka_QuestItem? entry;

    public static Piece Face(InnerItemNY icon, float size = 88) =>
        Kit.Stack(
                Kit.Picture(out icon.sprBG).Size(size),
                Kit.ItemIcon(out icon.iconItemShadow, size * 0.76f).At(ShadowOffset.X, ShadowOffset.Y),
                Kit.ItemIcon(out icon.iconItem, size * 0.76f),
                Kit.Icon("icon_star", 24).At(size / 2 - 14, size / 2 - 14).Hidden().As(out icon.skinMark),
                Kit.Light(out icon.labelCount).Font(20).Width(size).At(0, -size / 2 + 10),
                Kit.Light(out icon.labelMoneyCount).Font(20).Width(size + 20).At(0, -size / 2 - 14).Hidden()
            )
            .Size(size, size)
            .Clickable(out icon.btnShowTime, feel: false);

    public override void Initialize(ka_QuestItem item, int coinCount, int depth)
    {
        entry = item;
        (iActType, iCount) = (coinCount, item.Cont);
        iconItem.m_StrTitle = DetailsTitle;
        // A skin differs in three ways below: its mark is shown, its frame comes from the id
        // without the two-character prefix, and its label shows a time instead of a count.
        bool skin = ka_GameData.isSkin(item.ID);
        skinMark.Active = skin;
        sprBG.Picture = StoreInfoS.GradeSprite(skin ? SkinBase(item.ID) : item.ID);
        // Falls back to the item's own id when there is no store data or it names no picture.
        iconItem.spriteName = StoreItem.CreateStoreItemData(item.ID)?.m_strTuBiao ?? item.ID;
        iconItemShadow.spriteName = iconItem.spriteName;
        iconItemShadow.color = ShadowColour;
        int width = IconWidth(item.ID);
        iconItem.Size(width, width);
        iconItemShadow.Size(width, width);
        // Position, frame, count and the hidden money label are all set back here, because a
        // reused slot may still carry the charm layout of InnerItemBIC.
        iconItem.Node.LocalPosition = Vector3.Zero;
        (sprBG.Node.Active, labelCount.Node.Active) = (true, true);
        labelCount.Text = skin
            ? KaUtil.TimeToString(item.Time).Replace("天", "d", StringComparison.Ordinal)
            : $"x{item.Cont}";
        labelMoneyCount.Node.Active = false;
        btnShowTime.onClick = _ => ShowDetails(item);
    }

    /// <summary>
    /// The conditional binds loosest, so gold or any one of the listed types gives 65, and
    /// everything else gives 68.
    /// </summary>
    public static int IconWidth(string id) =>
        id == ItemIds.Gold
        || ka_PropCommon.TryType(id)
            is ka_PropType.PT_Rod
                or ka_PropType.PT_DebrisRod
                or ka_PropType.PT_Reel
                or ka_PropType.PT_DebrisReel
                or ka_PropType.PT_Lure
                or ka_PropType.PT_Skin
            ? NarrowIcon
            : WideIcon;

    /// <summary>A skin takes the frame of its equipment, whose id follows the skin prefix.</summary>
    static string SkinBase(string id) => id.Length > 2 ? id[2..] : id;

    static void ShowDetails(ka_QuestItem item)
    {
        var popup = SingleView<ViewTiny_DropItemShow>.Instance;
        popup.Init(item.ID, item.Cont, ItemShow.Bag, item.Time);
        popup.Show();
    }
}

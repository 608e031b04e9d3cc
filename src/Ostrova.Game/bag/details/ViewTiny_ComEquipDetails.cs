/*
 * Explains an item in a popup with its name, description, background and icon. Open first has
 * ShowPlain fill in the general case and hide the coupon and water marks, then lets at most one of
 * ShowCoupon, ShowSkin and ShowTackle overwrite what differs. ShowPlain must therefore stay first,
 * or it would undo the special texts and leave marks from the item before. The view effect that
 * shows the popup comes last, when the contents are complete.
 */
namespace Ostrova.Game;

/// <summary>Explains any item whose icon the player has touched.</summary>
public class ViewTiny_ComEquipDetails : BagPopup
{
    const string DescriptionSuffix = "_BookDesc";
    const string TiltedToken = "Ie_act_137_01";
    const float RodTilt = 10,
        TokenTilt = -30;
    static readonly string[] ChestCoupons = ["Ie_Shop_Box_A", "Ie_Shop_Box_B", "Ie_Shop_Box_C"];

    public Label lbl_ItemName = null!,
        m_lblDes = null!;
    Label lbl_Title = null!,
        lbl_Water = null!,
        m_CouponNum = null!;
    Sprite spr_EquipBg = null!,
        spr_Water = null!;
    IconItem icon = null!;
    Node m_CouponTip = null!,
        m_BoxNum = null!;

    /// <param name="name">The icon's name, which as a rule is the item's id.</param>
    /// <param name="title">A ready text.</param>
    /// <param name="equip">For a chest coupon: the chest and discount in its id, and its minutes as its level.</param>
    public void Open(string name, string title, Equip? equip)
    {
        // For a lure the equip's id replaces the icon's name. For other items the name is used,
        // and the equip matters only to coupons.
        bool isLure = equip != null && ka_PropCommon.HavePropLure(equip.ID);
        string id = isLure ? equip!.ID : name;
        lbl_Title.Text = title;
        ShowPlain(id);
        // The first match wins. A coupon needs its equip as well, since that carries the discount
        // and the minutes; without it the id goes on to the later tests. A chest keeps the plain
        // texts.
        if (ChestCoupons.Contains(id) && equip != null)
            ShowCoupon(equip);
        else if (KaUtil.IdIsSkin(id) is { } skin)
            ShowSkin(skin);
        else if (StoreItem.CreateStoreItemData(id) is { m_viewItemType: not BagViewItemType.Chest } tackle)
            ShowTackle(tackle);
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public void Close(Action? act) => ViewEffectCtrl.Close_TinyA1(this, act);

    protected override void Leave() => Close(null);

    static string TextOr(string key, string fallback) => LocalizationFishS.PreFont(key, fallback);

    void ShowPlain(string id)
    {
        lbl_ItemName.Text = TextOr(id, id);
        // The hero ticket's key ends in _Desc, the others in _BookDesc. The name stands in as the
        // fallback for a missing description.
        m_lblDes.Text = TextOr(id == ItemIds.HeroTicket ? id + "_Desc" : id + DescriptionSuffix, lbl_ItemName.Text);
        spr_EquipBg.Picture = StoreInfoS.GetPropBg(id);
        icon.spriteName = id;
        // Set for every item, also to 0, so that no tilt remains from the item shown before.
        icon.Node.LocalEuler = new(0, 0, id == TiltedToken ? TokenTilt : 0);
        m_CouponTip.Active = spr_Water.Node.Active = false;
    }

    void ShowCoupon(Equip coupon)
    {
        var (chest, discount) = TimedItems.SplitCoupon(coupon.ID);
        // The one text serves the tag, the name and the description. A discount of 80 is passed on
        // as 8, and 0 gives the free text instead.
        string saving = m_CouponNum.Text =
            discount == 0 ? LocalizationFishS.Get("_Free") : LocalizationFishS.Get("_ItemList_discount", discount / 10);
        m_CouponTip.Active = true;
        // The x10 mark depends on the text 10 appearing anywhere in the chest's part of the id.
        m_BoxNum.Active = chest.Contains("10");
        lbl_ItemName.Text = LocalizationFishS.Get("Box_Coupon", saving);
        m_lblDes.Text = LocalizationFishS.Get(
            "BoxCouponDesc",
            TextOr(chest, chest),
            saving,
            KaUtil.TimeToString(coupon.UpgLv)
        );
    }

    /// <summary>
    /// Replaces the background and both texts, looking up the background by m_strID but the texts
    /// by SkinId. The icon stays as ShowPlain set it.
    /// </summary>
    void ShowSkin(EquipSkinData skin)
    {
        spr_EquipBg.Picture = StoreInfoS.GetPropBg(skin.m_strID);
        lbl_ItemName.Text = LocalizationFishS.Get(skin.SkinId);
        m_lblDes.Text = LocalizationFishS.Get(skin.SkinId + DescriptionSuffix);
    }

    void ShowTackle(StoreItem item)
    {
        icon.spriteName = item.m_strTuBiao;
        // Rods and their fragments lean by 10; other kinds keep the angle from ShowPlain.
        if (item.m_viewItemType is BagViewItemType.Rod or BagViewItemType.DebrisRod)
            icon.Node.LocalEuler = new(0, 0, RodTilt);
        // Rods and reels borrow the description of their fragment, whose key is the fragment
        // prefix, the item's id and _BookDesc.
        if (item.m_viewItemType is BagViewItemType.Rod or BagViewItemType.Reel)
            m_lblDes.Text = LocalizationFishS.Get(ItemIds.FragmentPrefix + item.m_strPropID + DescriptionSuffix);
        // Without a water type the corner mark stays hidden, as ShowPlain left it.
        if (item.m_WaterType == "")
            return;
        spr_Water.Node.Active = true;
        // The type forms both keys: Ocean would give the picture OceanCorner2 and the text _Ocean.
        spr_Water.Picture = item.m_WaterType + "Corner2";
        lbl_Water.Text = LocalizationFishS.Get("_" + item.m_WaterType);
    }

    [Template("View/VTiny/ViewTiny_ComEquipDetails")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            560,
            out lbl_Title,
            out closeBtn,
            Kit.Row(
                20,
                Kit.Picture(out spr_EquipBg, "kit_rarity_1")
                    .Size(164)
                    .Over(
                        Kit.ItemIcon(out icon, 132),
                        Kit.Icon(out spr_Water, "OceanCorner", 36)
                            .Pin(Side.TopLeft, 4, -4)
                            .Over(Kit.Light(out lbl_Water).Font(19).Left().Width(90).Pin(Side.Left, 40)),
                        Kit.Tag("", Tone.Danger, 140)
                            .As(out m_CouponNum)
                            .As(out m_CouponTip)
                            .Pin(Side.Bottom, 0, 6)
                            .Over(Kit.Light().Literal("x10").Width(60).Pin(Side.TopRight, 0, 36).As(out m_BoxNum))
                    ),
                Kit.Column(
                        4,
                        Kit.Heading(out lbl_ItemName).Left(),
                        Kit.Paragraph(out m_lblDes, lines: 4).Font(23).Left().Top()
                    )
                    .Grow()
            )
        );
}

/*
 * Captions a pair of item icons with a level. Init turns each id into an ItemDoubleData by way of
 * ItemLook, and Fill copies that onto a compact tile's parts directly, without
 * ItemSmallPrefab.Init, so no count text or press handler is set here.
 */
namespace Ostrova.Game;

/// <summary>Two items side by side under a level.</summary>
public class ItemDoublePrefab : Component
{
    public ItemSmallPrefab[] slots = [];
    public Label lblLv = null!;

    public void Init(string firstId, string secondId, int level)
    {
        // Indexing 0 and 1 relies on Build having made exactly two tiles.
        Fill(slots[0], InitItemDoubleData(firstId));
        Fill(slots[1], InitItemDoubleData(secondId));
        lblLv.Text = LocalizationFishS.Get("ManualLV", level);
    }

    /// <summary>
    /// The flags and sprite names are settled together: a blank water type gives a blank sprite
    /// name and a false bIsWater, so no bare "Corner" is ever asked for.
    /// </summary>
    public static ItemDoubleData InitItemDoubleData(string id)
    {
        var look = ItemLook.Of(id);
        bool isCoupon = look.Kind == ka_PropType.PT_Coupons;
        return new()
        {
            strBgName = StoreInfoS.GradeSprite(id),
            strItemName = look.Icon,
            strWaterName = look.WaterType == "" ? "" : look.WaterType + "Corner",
            strCouponNum = isCoupon ? CouponText.Discount(id) : "",
            bIsWater = look.WaterType != "",
            bIsSkin = look.Kind == ka_PropType.PT_Skin,
            bIsCoupon = isCoupon,
        };
    }

    static void Fill(ItemSmallPrefab slot, ItemDoubleData item)
    {
        slot.spr_Bg.Picture = item.strBgName;
        slot.spr_Item.spriteName = item.strItemName;
        slot.spr_Water.Picture = item.strWaterName;
        slot.spr_Water.Node.Active = item.bIsWater;
        slot.m_SkinSpr.Node.Active = item.bIsSkin;
        slot.m_CouponTip.Active = item.bIsCoupon;
        slot.m_CouponNum.Text = item.strCouponNum;
        // This mark sits inside m_CouponTip, so it is turned off by itself to leave a coupon
        // showing only its discount.
        slot.m_BoxNum.Active = false;
    }

    [Template("View/Item/ItemDoublePrefab")]
    void Build(Node root) =>
        Kit.Item(
            root,
            216,
            140,
            Kit.Column(
                6,
                Kit.Light(out lblLv),
                Kit.Row(12, Kit.Repeat(out slots, 2, _ => ItemSmallPrefab.Tile<ItemSmallPrefab>(out var _)))
            )
        );
}

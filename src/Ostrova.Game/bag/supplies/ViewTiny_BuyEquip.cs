/*
 * Shows the pack's size, price and currency and waits for the player's consent. The popup does not
 * buy anything itself: the caller sets actOut and then calls Init, and the buy button runs that
 * action and closes the popup.
 */
namespace Ostrova.Game;

/// <summary>Asks whether to buy a pack of a line or lure.</summary>
public class ViewTiny_BuyEquip : BagPopup
{
    /// <summary>What the buy button does.</summary>
    public Action? actOut;

    OnclickEnhance m_btnBuy = null!;
    CostButton m_lblMoney = null!;
    TackleCard card = null!;
    Label m_lblNum = null!,
        m_lblTip = null!;

    public static ViewTiny_BuyEquip Instance => SingleView<ViewTiny_BuyEquip>.Instance;

    public void Init(StoreItem item)
    {
        // The item must have a pack, since its count, price and currency are read without a null
        // check.
        var pack = SupplyPack.Of(ka_GameData.Tables, item.m_strPropID)!;
        string kind = LocalizationFishS.Get(
            item.m_viewItemType == BagViewItemType.Line ? "_ShopTog_Line" : "_ShopTog_Lure"
        );
        card.Show(item.m_strPropID, item.m_strTuBiao);
        m_lblNum.Text = $"x{pack.Count}";
        // The sentence depends on the currency, gold or jewels, and the kind of item is inserted
        // into it.
        m_lblTip.Text = LocalizationFishS.Get(pack.CostsGold ? "GoldBuy" : "JewelBuy", kind);
        m_lblMoney.Show(pack.Price);
        m_lblMoney.currency.Picture = pack.Currency;
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public void Close() => Out();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnBuy.onClick = _ =>
        {
            // A missing action is allowed; the button then just closes the popup.
            actOut?.Invoke();
            Close();
        };
    }

    [Template("View/VTiny/ViewTiny_BuyEquip")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            520,
            "BuyEquip",
            out closeBtn,
            TackleCard
                .Of(out card)
                .Over(Kit.Light(out m_lblNum).Font(30).Right().Width(140).Pin(Side.BottomRight, -12, 52)),
            Kit.Text(out m_lblTip),
            CostButton.Of(Tone.Primary, "_Buy", 260, out m_btnBuy, out m_lblMoney)
        );
}

/*
 * Opens a popup of energy offers, requests them from the server and closes on a matching purchase.
 * Show starts the request, and the reply reaches InitEnergyProduct, which clones one cell per
 * offer into the grid. The Buy listener lives from OnCreated to OnDestroyed; its match, the close
 * button and the escape all end in Close.
 */
namespace Ostrova.Game;

/// <summary>Lists the energy offers, and closes as soon as one is bought.</summary>
public partial class ViewTiny_QuickBuyEnergy : IView_Tiny
{
    const float CellScale = 0.8f;

    public List<ka_Product> list_EnergyProducts = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Close();
        MessageCenter.AddMsgListener(MsgType.Buy, HandleMessage);
    }

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.Buy, HandleMessage);
        base.OnDestroyed();
    }

    public void Show()
    {
        GoUtilS.RewardEvt("QuickBuyEnergyUI", "10-Show", "");
        In();
        GetProducts();
    }

    /// <summary>
    /// The reply can come after the popup is gone; when OrNull gives null, the reply is dropped.
    /// </summary>
    public void GetProducts() =>
        NetLogin.Send<ka_ShopInfoData>(new proto.ReqLimitShopInfo(), shop => this.OrNull()?.InitEnergyProduct(shop));

    public void InitEnergyProduct(ka_ShopInfoData shop)
    {
        ViewTiny_NotJewel.AddProducts(shop.LimitVitInfo, list_EnergyProducts);
        foreach (var offer in list_EnergyProducts)
        {
            var cell = itemTemplate.Node.Clone(grid_Items.Node);
            cell.LocalScale = new(CellScale);
            cell.Active = true;
            cell.Get<StoreItemPrefab>()!.Init(offer, null);
        }
        grid_Items.Reposition();
    }

    public void HandleMessage(KeyValuesUpdate purchase)
    {
        // Both parts must match: a Buy message with another key, or with an item other than
        // energy, leaves the popup open.
        if (purchase is { Key: KeyType.GoldAEnergy, Values: Equip { ID: ItemIds.Energy } })
            Close();
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }

    public override void Out()
    {
        // Casting is handed back on the way out; without a reel instance there is nothing to hand
        // it to.
        if (GameReelUICtrl.Instance != null)
            GameReelUICtrl.Instance.canCast = true;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        base.Out();
    }

    public override void OnTinyEscape() => Close();

    void Close() => ViewEffectCtrl.Close_TinyA1(this, null, 0.1f);
}

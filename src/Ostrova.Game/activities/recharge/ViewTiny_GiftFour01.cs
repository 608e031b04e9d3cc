namespace Ostrova.Game;

/// <summary>
/// The home screen's timed offer of a gift pack: its tackle turning in the popup, the line's icon, a box for each piece
/// of tackle, and a price in jewels, gold or money. Jewels and gold are spent by the server, which answers with the
/// delivery; money goes through the purchase flow.
/// </summary>
public partial class ViewTiny_GiftFour01 : IView_Tiny
{
    public const string SUFFIX01 = "_01";
    public const string SUFFIX02 = "_02";
    public const string SUFFIX03 = "_03";

    const string Empty = "Empty";
    const float SoundVolume = 0.3f;
    const int Paid = 1;
    const int TooPoor = -1;

    // The kinds of item that get a box: tackle and its fragments.
    static readonly ka_PropType[] BoxedKinds =
    [
        ka_PropType.PT_Rod,
        ka_PropType.PT_Reel,
        ka_PropType.PT_Lure,
        ka_PropType.PT_Line,
        ka_PropType.PT_DebrisRod,
        ka_PropType.PT_DebrisReel,
        ka_PropType.PT_DebrisLure,
        ka_PropType.PT_DebrisLine,
    ];

    public ka_GiftData1 m_GiftData = null!;

    /// <summary>What the price is paid in, by the row's price type; other types have no unit and no purchase.</summary>
    public enum PriceKind
    {
        Jewels = 0,
        Gold = 1,
        Money = 2,
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnClose.onClick = _ => Close();
    }

    public void Init(ka_GiftData1 row)
    {
        ViewEffectCtrl.Show_TinyA1(this);
        m_GiftData = row;
        m_preview.Show(row.Slots.Select(slot => slot.Id));
        ShowLabels(row);
        ShowItems(row);
        m_btnBuy.onClick = _ => Buy();
    }

    /// <summary>
    /// A price in jewels or gold is shown as the number it is; only money is written in yuan, since it is kept in fen.
    /// </summary>
    public static string PriceText(int priceType, int price) =>
        (PriceKind)priceType == PriceKind.Money ? KaUtil.DoPrice2Yuan(price) : $"{price}";

    void ShowLabels(ka_GiftData1 row)
    {
        m_lblTitle01.Text = LocalizationFishS.Get(row.GiftId + SUFFIX01);
        m_lblTitle02.Text = LocalizationFishS.Get(row.GiftId + SUFFIX02);
        m_lblTitle03.Text = LocalizationFishS.Get(row.GiftId + SUFFIX03);
        m_lblLimitedPrice.Text = LocalizationFishS.Get("Limited_Time_Price");
        (string unit, string original) = (PriceKind)row.PriceType switch
        {
            PriceKind.Jewels => ("Jewel", "Original_Jewel"),
            PriceKind.Gold => ("Gold", "Original_Gold"),
            PriceKind.Money => ("_ChinaYuan", "Original_Money"),
            _ => ("", ""),
        };
        m_lblPriceUnit.Text = unit == "" ? "" : LocalizationFishS.Get(unit);
        m_lblOriginal.Text = original == "" ? "" : LocalizationFishS.Get(original);
        m_lblOriginalPrice.Text = PriceText(row.PriceType, row.OriginalPrice);
        m_lblCurrentPrice.Text = PriceText(row.PriceType, row.CurrentPrice);
        m_sprCurrency.Picture = (PriceKind)row.PriceType switch
        {
            PriceKind.Jewels => "icon_jewel",
            PriceKind.Gold => "icon_gold",
            _ => "yuan",
        };
    }

    void ShowItems(ka_GiftData1 row)
    {
        m_gridItem.Node.DestroyChildren();
        m_gridItem.Reposition();
        foreach (var (id, count, upgrade) in row.Slots)
        {
            if (id is "" or Empty || !BoxedKinds.Contains(ka_PropCommon.TryType(id)))
                continue;
            if (StoreItem.CreateStoreItemData(id) is not { } item)
                continue;
            (item.m_nBuyAmount, item.m_nUpg) = (count, upgrade);
            var box = m_goItemBox.Clone(m_gridItem.Node);
            box.Active = true;
            // Enhanced tackle comes one at a time, and its box shows the level instead of the count.
            bool enhanced = upgrade > 0;
            box.Get<ViewTiny_GiftItem01>()!.Init(id, enhanced ? upgrade : count, enhanced, m_preview.go_Model);
        }
        m_gridItem.RepositionSoon();
    }

    void Buy()
    {
        var arguments = new Dictionary<string, object>
        {
            ["ProductID"] = m_GiftData.GiftId,
            ["Price"] = $"{m_GiftData.CurrentPrice}",
        };
        switch ((PriceKind)m_GiftData.PriceType)
        {
            case PriceKind.Jewels:
                NetLogin.Send<ResBuyGift?>(
                    new proto.ReqJewelGift(arguments),
                    reply => Bought(reply, ItemIds.Jewel, "SuperGift")
                );
                break;
            case PriceKind.Gold:
                NetLogin.Send<ResBuyGift?>(
                    new proto.ReqGoldGift(arguments),
                    reply => Bought(reply, ItemIds.Gold, "GoldGift")
                );
                break;
            case PriceKind.Money:
                PayMoney();
                break;
        }
    }

    void PayMoney()
    {
        int index = ka_ProductCollection.OutIdx(m_GiftData.GiftId);
        if (BetaModes.IsBeta)
            return;
        var message = new ka_TPayMsg
        {
            m_strProductId = m_GiftData.GiftId,
            m_nPayType = index,
            m_iBuyRMB = m_GiftData.CurrentPrice,
            m_strProductDesc = LocalizationFishS.Get(m_GiftData.GiftId + SUFFIX01),
        };
        ka_Debugger.Log($"gift {message.m_strProductId} {index} {message.m_iBuyRMB} {message.m_strProductDesc}");
        // The offer has no voucher: a mode left from an earlier purchase must not settle this one.
        PreStart.MoneyCardPay = 0;
        HttpPayCtrl.Instance.Pay(message);
    }

    static void Bought(ResBuyGift? reply, string currency, string reason)
    {
        if (reply == null)
        {
            ka_Debugger.LogError("The gift purchase's reply could not be read.");
            return;
        }
        if (reply.Status == TooPoor && currency == ItemIds.Gold)
        {
            KaUtil.Vemo_GoldMark(isEnough: false);
            return;
        }
        if (reply.Status != Paid)
            return;
        ka_UserInfo.Instance.AddItem_Enhance(new() { ID = currency, Count = -reply.Cost }, false, reason);
        FaHuoXiTong.Instance.GiveReward(
            reply.Type,
            reply.ProductID,
            reply.GiveEquips,
            reply.TotalEquips,
            reply.GiftInfo
        );
    }

    /// <summary>Hides the models while a popup lies over the offer; the action shows them again.</summary>
    public static Action? ControlModel()
    {
        var window = SingleView<ViewTiny_GiftFour01>.TryGetFromCache();
        if (window == null || !window.Running)
            return null;
        window.m_preview.go_Model.Active = false;
        return () =>
        {
            if (window != null)
                window.m_preview.go_Model.Active = true;
        };
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    public override void OnTinyEscape() => Close();

    void Close()
    {
        m_preview.Clear();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        ViewEffectCtrl.Close_TinyA1(this);
    }
}

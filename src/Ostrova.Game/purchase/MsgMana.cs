namespace Ostrova.Game;

/// <summary>
/// Spends the player's jewels or gold on the local profile, buys gold with jewels, asks the player to confirm a jewel
/// payment, and reports a finished payment with the channel's order code. It asks the server nothing.
/// </summary>
public class MsgMana
{
    const string GoldForJewels = "钻石消耗-购买金币";
    const string GoldBought = "CashToGold";

    static readonly Dictionary<string, int> PayTypeOrders = new()
    {
        ["mm"] = 5,
        ["union"] = 6,
        ["telcom"] = 7,
        ["qihoo"] = 21,
        ["oppo"] = 22,
        ["uc"] = 23,
        ["mi"] = 24,
        ["anzhi"] = 25,
        ["match"] = 25,
    };

    public ViewTiny_CommonPrompt? m_viewConfirm;
    public bool m_bLocal = true;
    public string mainID = "";

    /// <summary>Spends jewels (<paramref name="bCash"/>) or gold, or takes the player to where more can be had.</summary>
    public void SpendMoney(string strReason, bool bCash, int nPrice, Action? OKCall)
    {
        var profile = ka_UserInfo.UserData;
        int held = bCash ? profile.m_nCash : profile.m_nGold;
        if (held < nPrice)
        {
            if (bCash)
                ViewTiny_CommonPrompt.FastType_NotEnoughCash(nPrice - held, "", null);
            else
                KaUtil.Vemo_GoldMark(false);
            return;
        }
        var change = new Equip { ID = bCash ? ItemIds.Jewel : ItemIds.Gold, Count = -nPrice };
        ka_UserInfo.Instance.AddItem_Enhance(change, isReplace: false, strReason);
        OKCall?.Invoke();
    }

    public void BuyGold(int nAddGold, int nPrice, Action? CallBack, string? dataeyestr)
    {
        if (!m_bLocal)
            return;
        SpendMoney(
            GoldForJewels,
            bCash: true,
            nPrice,
            () =>
            {
                if (dataeyestr == null)
                    ka_UserInfo.Instance.AddItem_Enhance(
                        new Equip { ID = ItemIds.Gold, Count = nAddGold },
                        false,
                        GoldBought
                    );
                CallBack?.Invoke();
            }
        );
    }

    /// <summary>Standalone purchases go through the carriers' billing, not through here.</summary>
    public void Buy_Danji(ka_TPayMsg tPayMsg, Action<int>? CallBack) { }

    public void Evt_PaySuccess(string itemType, string itemName, double rmb, bool isSanWangPay, double diamond)
    {
        string payType = isSanWangPay
            ? $"{SingleAndroidPSdk.EPayTypeSanWangNew}"
            : $"{SingleAndroidPSdk.EPayTypeOnline}";
        int code = getPayTypeOrder(payType);
        if (code != 0)
            ka_Debugger.Log($"cash for jewels: {rmb} yuan, channel {code}, {diamond} jewels, {itemType} {itemName}");
    }

    public static int getPayTypeOrder(string payType) => PayTypeOrders.GetValueOrDefault(payType);

    /// <summary>Asks the player to confirm a payment in jewels; a second question while one is open is dropped.</summary>
    public void ConfirmConsumeCash(int nCash, Action? CancelCallBack, Action? OkCallBack)
    {
        if (m_viewConfirm != null)
            return;
        var prompt = m_viewConfirm = ViewTiny_CommonPrompt.InstantiateIt();
        prompt.ContentText1(LocalizationFishS.Get("_ConfirmPayWithJewel", nCash));
        prompt.ActHide = null;
        prompt.ActJudge1 = (_, yes) =>
        {
            prompt.Hide();
            m_viewConfirm = null;
            (yes ? OkCallBack : CancelCallBack)?.Invoke();
        };
        prompt.Show();
    }
}

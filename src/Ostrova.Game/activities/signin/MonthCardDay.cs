/*
 * Holds the live state of one card and carries out its purchase and its daily claim. A button
 * press comes in through BtnBuy or BtnReceive, which keep the caller's callback in _act and raise
 * an event that the constructor has wired to SignEventUnSigned or SignEventSign. A claim is
 * answered in OnClaimed, while a delivered purchase comes back through BuySuccess, which MonthCard
 * calls once the fresh records have been fetched. Both store the record through the CardInfo
 * setter, which keeps the shared MonthCard.CanReceive list in step, and then run the callback.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// One card: its row and the server's record of it, its daily claim and its purchase, which goes through the purchase
/// road. A card with a renewal offer and few days left queues its renewal prompt once, at loading.
/// </summary>
public class MonthCardDay : DayBase
{
    const int WeekDays = 7;
    const int MonthDays = 30;
    const int RenewalDays = 5;
    const int Claimed = 1;
    const int NoSuchCard = 0;
    const int NotBought = -2;
    const int AlreadyClaimed = -1;
    const string AnalyticsKey = "Yueka";

    public int CardId;
    MonthCardInfo cardInfo = new();
    public MonthCardData CardData;
    public string Name;

    public event Action? BuyEvent;
    public event Action? ReceiveEvent;

    /// <summary>
    /// One slot serves purchase and claim alike, so the latest press replaces the callback before
    /// it. The number passed on is 1 when jewels should be seen to fly and 0 for a plain redraw.
    /// </summary>
    Action<MonthCardDay, int>? _act;

    public MonthCardDay(int id)
    {
        // CardId comes first because the CardInfo setter below adds or removes it in the shared
        // list.
        CardId = id;
        CardData = ka_GameData.m_DicMonthCardData[id];
        // Without a server record the card gets a blank one with its full length as days left, so
        // a 30-day card starts at 30 and fails the renewal test below.
        CardInfo = ka_UserInfo.m_dicMonthCard?.GetValueOrDefault(id) ?? new() { Id = id, OddDay = CardData.Day };
        BuyEvent += SignEventUnSigned;
        ReceiveEvent += SignEventSign;
        Name = LocalizationFishS.Get(
            CardData.Day switch
            {
                WeekDays => "MonthCard_3",
                MonthDays => "MonthCard_1",
                _ => "MonthCard_2",
            }
        );
        // There is no lower bound here, so a card with 0 days left queues the prompt as well.
        if (HasRenewal && cardInfo.OddDay <= RenewalDays)
            ViewQueue.Begin_Add(QueueType.MCardRenew, OfferRenewal);
    }

    public MonthCardInfo CardInfo
    {
        get => cardInfo;
        set
        {
            cardInfo = value;
            // A card that is not running leaves the shared list as it is and raises no event.
            if (value.Buy == 0)
                return;
            // The list is changed in place and then assigned back, because only the assignment
            // raises the events. The Contains test keeps an id from being listed twice.
            var claimable = MonthCard.CanReceive;
            if (value.Receive != 0)
                claimable.Remove(CardId);
            else if (!claimable.Contains(CardId))
                claimable.Add(CardId);
            MonthCard.CanReceive = claimable;
        }
    }

    public bool HasRenewal => CardData.ProductSaleId != "" && CardData.RMBSale != 0;

    /// <summary>
    /// Decides which product and price a purchase uses: 1 and 5 days left are inside the window, 0
    /// and 6 are outside.
    /// </summary>
    public bool InRenewalWindow => HasRenewal && cardInfo.OddDay is >= 1 and <= RenewalDays;

    /// <summary>A week card that has never been bought is offered as a free trial of its first purchase.</summary>
    public bool IsTrial => CardData.Day == WeekDays && cardInfo.Buyed == 0;

    public void BtnBuy(Action<MonthCardDay, int>? callback)
    {
        _act = callback;
        BuyEvent?.Invoke();
    }

    public void BtnReceive(Action<MonthCardDay, int>? callback)
    {
        _act = callback;
        ReceiveEvent?.Invoke();
    }

    /// <summary>Forgets the callback of a window that has closed, so that a later delivery does not reach it.</summary>
    public void ForgetCallback(Action<MonthCardDay, int> callback)
    {
        // Delegates are equal when target and method match, so a callback that another row has
        // stored since then survives.
        if (_act == callback)
            _act = null;
    }

    public void BuySuccess(int cardId)
    {
        // MonthCard calls this on each card after a delivery, and only the one bought goes on.
        if (cardId != CardId)
            return;
        // If the reply has no record of this card, the old one is kept.
        CardInfo = ka_UserInfo.m_dicMonthCard.GetValueOrDefault(CardId) ?? cardInfo;
        _act?.Invoke(this, CardData.Jewel != 0 ? 1 : 0);
    }

    void OfferRenewal()
    {
        // Tested again because the queue may get here after a purchase has replaced the record.
        // Both ways out reach End_ChangeExecute: at once here, or through the prompt's m_Act.
        if (cardInfo.OddDay > RenewalDays)
        {
            ViewQueue.End_ChangeExecute();
            return;
        }
        var prompt = ViewTiny_MCardRenew.Instance;
        prompt.m_Act = ViewQueue.End_ChangeExecute;
        prompt.Show(this);
    }

    public override void SignEventSign() =>
        NetLogin.Send<ResMCard>(
            new proto.ReqMonthCardReward(args: new() { ["Id"] = Text(CardId), ["Day"] = Text(cardInfo.NowDay) }),
            OnClaimed
        );

    void OnClaimed(ResMCard reply)
    {
        // Only a Claimed reply changes the record; the refusals show a message, and a state not
        // listed does nothing.
        switch (reply.State)
        {
            case Claimed:
                GoUtilS.RewardEvt(AnalyticsKey, "90-Reward", "");
                ka_UserInfo.Instance.AddItems(reply.Equip, false, Name, Text(cardInfo.NowDay));
                cardInfo.Receive = 1;
                // Assigning the same object again runs the setter, which takes the id off the
                // claimable list. It has to come before the callback, which redraws the row from
                // this record.
                CardInfo = cardInfo;
                _act?.Invoke(this, 1);
                break;
            case NoSuchCard:
                CommUIRem.ShowCommonMark("月卡错误，不存在");
                break;
            case NotBought:
                CommUIRem.ShowCommonMark("未购买");
                break;
            case AlreadyClaimed:
                CommUIRem.ShowCommonMark("Btn_Got");
                break;
        }
    }

    public override void SignEventUnSigned()
    {
        GoUtilS.RewardEvt(AnalyticsKey, "20-PayGo", "");
        KaUtil.RewardEvtName = AnalyticsKey;
        var (product, price) = InRenewalWindow
            ? (CardData.ProductSaleId, CardData.RMBSale)
            : (CardData.ProductId, CardData.RMB);
        // The voucher mode must be set before BuyEvent is raised. Only the mixed mode lowers the
        // price: 30 with a voucher of 10 is ordered at 20, while the other modes send the full
        // price.
        if (PreStart.MoneyCardPay == ViewTiny_BuyJewel_MakeSure.VoucherAndMoney)
            price -= KaUtil.GetMoneyCardAmount();
        var order = new ka_TPayMsg
        {
            m_strProductId = product,
            m_nPayType = ka_ProductCollection.OutIdx(product),
            m_iBuyRMB = price,
            m_strProductDesc = Name,
        };
        HttpPayCtrl.PayForJewels(order);
    }

    public override void SignEventSigned() { }

    public override void SignEventNotSign() { }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}

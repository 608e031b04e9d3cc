namespace Ostrova.Game;

/// <summary>The card calendar: one <see cref="MonthCardDay"/> per card row, and the cards whose daily reward waits.</summary>
public class MonthCard : SignLandBase
{
    const int CardKind = 4;

    /// <summary>Raised with the list each time <see cref="CanReceive"/> is set.</summary>
    public static event Action<List<int>>? ReceiveEvent;

    /// <summary>Raised after <see cref="ReceiveEvent"/>.</summary>
    public static event Action? act;

    static List<int> canReceive = [];

    /// <summary>The ids of the running cards whose reward of today has not been claimed.</summary>
    public static List<int> CanReceive
    {
        get => canReceive;
        set
        {
            canReceive = value;
            ReceiveEvent?.Invoke(value);
            act?.Invoke();
        }
    }

    public MonthCard()
    {
        days = [];
        AnalyticSignDaysData();
    }

    public IEnumerable<MonthCardDay> Cards => days.OfType<MonthCardDay>();

    public override void AnalyticSignDaysData()
    {
        signType = CardKind;
        foreach (var row in ka_GameData.m_ListMonthCardData)
            days.Add(new MonthCardDay(row.Id));
    }

    /// <summary>After a card's delivery: fetches every card's record, and hands the new one to the card bought.</summary>
    public void RefreshMonthCardDate(int cardId) =>
        NetLogin.Send<ResMCard2>(
            new proto.ReqGetMCardData(),
            reply =>
            {
                ka_UserInfo.m_dicMonthCard = reply.MonthCards ?? [];
                foreach (var card in Cards)
                    card.BuySuccess(cardId);
            }
        );
}

namespace Ostrova.Game;

/// <summary>The open sign-in calendars and the card calendar, built once at the end of loading from the login's data.</summary>
public static class SignLandManager
{
    const int ThirtyDayKind = 1;

    public static Dictionary<int, SignLandBase> OpenSigns { get; } = [];

    public static MonthCard? OpenMonthCard;

    /// <summary>Builds the calendars that the server sent records for. A second call keeps those already built.</summary>
    public static void CreateSignInfo()
    {
        var records = ka_UserInfo.DicSQLSignData ?? [];
        foreach (var row in ka_GameData.m_ListSignConfig)
            if (row.signType == ThirtyDayKind && records.ContainsKey(row.Id) && !OpenSigns.ContainsKey(row.Id))
                OpenSigns[row.Id] = new AllowAddSign(row.Id);
        if (OpenMonthCard == null && ka_GameData.m_ListMonthCardData.Count > 0)
            OpenMonthCard = new MonthCard();
    }

    /// <summary>A card product has been delivered: the card calendar fetches the cards' records again.</summary>
    public static void BuyMonthCard(int cardId) => OpenMonthCard?.RefreshMonthCardDate(cardId);
}

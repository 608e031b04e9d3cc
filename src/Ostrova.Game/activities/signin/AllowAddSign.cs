namespace Ostrova.Game;

/// <summary>A thirty-day calendar: one day object per day record that the server sent, today being the server's day.</summary>
public class AllowAddSign : SignLandBase
{
    /// <summary>Raised with the new value each time <see cref="CanSign"/> is set.</summary>
    public static event Action<bool>? SignEvent;

    /// <summary>Raised after <see cref="SignEvent"/>.</summary>
    public static event Action? act;

    static bool canSign;

    /// <summary>Whether today's day of a thirty-day calendar can be signed now.</summary>
    public static bool CanSign
    {
        get => canSign;
        set
        {
            canSign = value;
            SignEvent?.Invoke(value);
            act?.Invoke();
        }
    }

    public AllowAddSign(int id)
    {
        signId = id;
        days = [];
        AnalyticSignDaysData();
    }

    public override void AnalyticSignDaysData()
    {
        if (ka_GameData.m_DicSignConfig.TryGetValue(signId, out var row))
            (signType, DaysNum) = (row.signType, row.OpenDays);
        if (ka_UserInfo.DicSQLSignData?.GetValueOrDefault(signId) is not { } record)
            return;
        for (int key = 1; key <= record.SignDayDatas.Count; key++)
            if (record.SignDayDatas.TryGetValue(key, out var day))
                days.Add(new SignLandDays(day, signId, record.Day));
    }
}

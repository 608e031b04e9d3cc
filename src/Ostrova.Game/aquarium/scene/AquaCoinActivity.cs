namespace Ostrova.Game;

/// <summary>The four activities during which ripe aquarium fish pay coins, in the order in which one is chosen.</summary>
public static class AquaCoinActivity
{
    public const string DefaultCoinPath = "RewardEffect/BingCoin";
    public const int NoActivity = -999;

    static readonly (CallBoardCSProtocal Type, string CoinPath)[] Kinds =
    [
        (CallBoardCSProtocal.LuckyWheelActivity, DefaultCoinPath),
        (CallBoardCSProtocal.LuckyWheelNewYear, "RewardEffect/YuanBaoCoin"),
        (CallBoardCSProtocal.CollectNewYear, "RewardEffect/FengZhengCoin"),
        (CallBoardCSProtocal.MermaidWheel, "RewardEffect/WaterCoreCoin"),
    ];

    /// <summary>The open activity of the first kind that runs, or a row whose type is <see cref="NoActivity"/>.</summary>
    public static ActivityItemData Choose()
    {
        foreach (var (type, _) in Kinds)
            if (ActivityDataManager.GetActivityOpen(type) is { } open)
                return open;
        return new ActivityItemData { returnenum = NoActivity };
    }

    public static string CoinPathOf(int type) =>
        Kinds.FirstOrDefault(kind => (int)kind.Type == type, (default, DefaultCoinPath)).CoinPath;

    public static string CoinIdOf(int type) =>
        type == (int)CallBoardCSProtocal.LuckyWheelActivity
            ? ItemIds.ActivityCoin
            : ka_GameData.ReturnCurrCoinsID(type, 1);
}

namespace Ostrova.Rules;

/// <summary>What game and server must agree on about quests.</summary>
public static class QuestRules
{
    public const int DailyChest = 1;
    public const int WeeklyChest = 2;

    const int FreeRefreshes = 3;
    const int LastGoldRefresh = 12;
    const int MoneyChangePrice = 1200;
    const float boxValue = 52.77954f;

    /// <summary>The goals that only count in the quest's own place.</summary>
    public static bool IsPlaceGoal(QuestType kind) =>
        kind
            is QuestType.fishsize
                or QuestType.aquaputin
                or QuestType.fishstar
                or QuestType.fishgrade
                or QuestType.fishidgrade
                or QuestType.staradd
                or QuestType.fishmeet
                or QuestType.fishall
                or QuestType.fishid
                or QuestType.fishsellweight;

    /// <summary>What it costs to skip the wait for a daily quest. It grows with the day's refreshes and the quarter hours left.</summary>
    /// <param name="isSteep">Which of the two curves applies once the gold refreshes are used up.</param>
    public static (string Currency, int Price) RefreshPrice(int refreshes, float secondsLeft, bool isSteep)
    {
        if (refreshes < FreeRefreshes)
            return (ItemIds.Gold, 0);
        int paid = refreshes - FreeRefreshes;
        float intHalfHour = MathF.Ceiling(secondsLeft / 900);
        int dailyRefreshGold = (int)(
            intHalfHour * (MathF.Floor(paid * 0.33f) + 1 + 1.5f * MathF.Floor(paid * 0.11f)) * 50
        );
        if (refreshes <= LastGoldRefresh)
            return (ItemIds.Gold, dailyRefreshGold);
        float dailyRefreshPrice = isSteep
            ? MathF.Pow(paid * 0.015f, 3) * boxValue * intHalfHour
            : MathF.Floor((float)dailyRefreshGold / MoneyChangePrice + MathF.Sqrt(intHalfHour));
        int dailyRefreshJewelOver = (int)dailyRefreshPrice;
        int dailyRefreshGoldOver = (int)(dailyRefreshPrice * MoneyChangePrice);
        return dailyRefreshJewelOver >= 1
            ? (ItemIds.Jewel, dailyRefreshJewelOver)
            : (ItemIds.Gold, dailyRefreshGoldOver);
    }
}

/*
 * Works out a kept fish's growth, worth and remaining time from its stored dates and its tank's
 * growth bonus. GetFishMoney measures from the start date and also answers the ripeness check and
 * count, while GetCurTimeLeft measures from the move date against the server's time. GetTotalMoney
 * needs no date, as it gives only the ripe value.
 */
namespace Ostrova.Game;

public partial class UAquaData
{
    /// <summary>What a fish is worth now and how far it has grown, in percent. True when it is ripe.</summary>
    public bool GetFishMoney(string tankId, int slot, out bool isCash, out int value, out int progress)
    {
        (isCash, value, progress) = (false, 0, 0);
        if (GetAquaData(tankId).ElementAtOrDefault(slot) is not { } fish)
            return false;

        long.TryParse(fish.m_strStartDate, out long start);
        var kept = KaUtil.CalculationLandTime() - ToolTime.ConvertDateIntTime(start);
        progress = FishGrowth.Percent(kept, GrowthBonus(tankId), fish.m_iTimeFishNeedGrow * fish.m_iGrowMax);
        bool ripe = progress == FishGrowth.Ripe;
        // A fish that pays jewels is still valued in gold until it is ripe.
        isCash = ripe && !fish.m_bIsGoldBoos;
        value = isCash
            ? JewelsWhenRipe(fish)
            : FishGrowth.Gold(fish.m_iGoldFish, fish.m_iGoldFishNeedGrow, fish.m_iGrowMax, progress);
        return ripe;
    }

    public bool IsMaxFish(string tankId, int slot) => GetFishMoney(tankId, slot, out _, out _, out _);

    /// <summary>
    /// Empty slots count as not ripe, since GetFishMoney returns false for them.
    /// </summary>
    public int GetMaxFishCount(string tankId) =>
        Enumerable.Range(0, GetAquaMaxSize(tankId)).Count(slot => IsMaxFish(tankId, slot));

    /// <summary>The time until a fish is ripe, counted from its last move. True when it is.</summary>
    public bool GetCurTimeLeft(string tankId, int slot, out TimeSpan left)
    {
        left = TimeSpan.Zero;
        // False with no time left means an empty slot; a ripe fish gives true with no time left.
        if (GetAquaData(tankId).ElementAtOrDefault(slot) is not { } fish)
            return false;
        // The bonus divides the growing time: with bonus 2, three steps of 15 minutes take 22.5,
        // rounded up to 23.
        float minutes = MathF.Ceiling(1 / GrowthBonus(tankId) * fish.m_iTimeFishNeedGrow * fish.m_iGrowMax);
        var end = ToolTime.StringToDate(fish.m_strFishMoveDate).AddMinutes(minutes);
        if (ToolTime.SerTimeNewest >= end)
            return true;
        left = end - ToolTime.SerTimeNewest;
        return false;
    }

    /// <summary>What a fish will be worth when ripe.</summary>
    public void GetTotalMoney(string tankId, int slot, out bool isCash, out int value)
    {
        // The slot must hold a fish, as nothing here covers an empty one.
        var fish = GetAquaData(tankId)[slot];
        isCash = !fish.m_bIsGoldBoos;
        value = isCash ? JewelsWhenRipe(fish) : fish.m_iGoldFish + fish.m_iGoldFishNeedGrow * fish.m_iGrowMax;
    }

    public float GetCurAquaData_GrowthSpeed() => Data_AquaCurS.m_CurrData?.m_fGrowthBonus ?? 1;

    /// <summary>
    /// A tank without a table row gets 1, which leaves the growing time unchanged.
    /// </summary>
    internal static float GrowthBonus(string tankId) => ka_GameData.GetAquarium(tankId)?.m_fGrowthBonus ?? 1;

    static int JewelsWhenRipe(FishingAqua fish) => ka_GameData.GetFish(fish.m_strFishID)?.m_iGrowthCompleteCash ?? 0;
}

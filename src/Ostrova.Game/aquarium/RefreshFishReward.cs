namespace Ostrova.Game;

/// <summary>Works out what the psionic fish have produced, and what they add to a fight.</summary>
public static class RefreshFishReward
{
    const int Producer = PsionicProduce.Producer;
    const int BattleFish = 2;

    /// <summary>The produce step of every producer, in seconds and ascending.</summary>
    public static readonly List<float> Time = [];

    public static int PsFishDMG;
    public static int PsFishCrlMultiple;
    public static int PsFishAngerSpeed;
    public static int PsFishAngerDMG;
    public static int PsFishRofi;
    public static int PsFishCrl;
    public static int PsFishDragDMG;
    public static int PsFishTakeUpSpeed;

    /// <summary>The producers that were full at the last refresh.</summary>
    public static int num;

    static readonly Dictionary<int, Action<int>> BattleValues = new()
    {
        [1] = value => PsFishDMG = value,
        [2] = value => PsFishCrlMultiple = value,
        [3] = value => PsFishAngerSpeed = value,
        [4] = value => PsFishAngerDMG = value,
        [5] = value => PsFishRofi = value,
        [6] = value => PsFishCrl = value,
        [7] = value => PsFishDragDMG = value,
        [8] = value => PsFishTakeUpSpeed = value,
    };

    /// <summary>The shortest produce step, idle fish included; null without a producer.</summary>
    public static float? FindFishTime()
    {
        Time.Clear();
        Time.AddRange(
            FishIn(ka_UserInfo.m_dicPsionicFish.Keys, Producer).Select(fish => (float)fish.Star.StarTime).Order()
        );
        return Time.Count > 0 ? Time[0] : null;
    }

    /// <summary>Brings the producers in the tanks up to the server's time, and counts those that are full.</summary>
    public static int CalculationPsFishGrow()
    {
        var producers = FishIn(ka_UserInfo.AquaData.GetUserAqua(), Producer).ToList();
        foreach (var fish in producers.Where(fish => !fish.IsFull))
            Produce(fish.Info, fish.Star);
        return producers.Count(fish => fish.IsFull);
    }

    public static void RefreshReward()
    {
        num = CalculationPsFishGrow();
        if (UISceneManager.IsInGame)
            ViewInner_InGame.Existing.OrNull()?.m_PsFishNew.Active = num > 0;
        else if (UISceneManager.IsInMain)
            UI_HouseMenu.Instance.OrNull()?.m_PsFishNew.Active = num > 0;
    }

    /// <summary>Takes the values of the main tank's battle fish. They do not add up: of two alike, the later one counts.</summary>
    public static void PsFishBattleAttribute()
    {
        foreach (var fish in FishIn([ka_UserInfo.AquaData.m_strMainAquaID], BattleFish))
            BattleValues.GetValueOrDefault(fish.Row.StarType)?.Invoke(fish.Star.StarEffect);
    }

    static void Produce(PsionicFishInfo fish, PSFishEveryStar star) =>
        PsionicProduce.Bring(fish, star, (ToolTime.SerTimeNewest - ToolTime.StringToDate(fish.PutInTime)).TotalSeconds);

    static IEnumerable<KnownFish> FishIn(IEnumerable<string> tankIds, int type) =>
        from tankId in tankIds
        from info in (ka_UserInfo.m_dicPsionicFish.GetValueOrDefault(tankId)?._PsionicFishInfo ?? []).Values
        let row = ka_GameData.m_DicPsionicFish.GetValueOrDefault(info.FId)
        where row?.Type == type
        select new KnownFish(info, row);

    sealed record KnownFish(PsionicFishInfo Info, PsionicFishData Row)
    {
        public PSFishEveryStar Star => Row.FishStar[Info.Star - 1];

        public bool IsFull => Info.Matured == 1;
    }
}

namespace Ostrova.Game;

/// <summary>The live view of a kept fish. Every setter raises its event, whether or not the value has changed.</summary>
public class FeedFish
{
    FishingAqua m_FishingAquaFish;
    int growthValue;
    TimeSpan needTime;
    DateTime? dataMove;
    DateTime? growTime;
    int nTotalMin;

    public FeedFish(FishingAqua fish, int index)
    {
        (m_FishingAquaFish, Index) = (fish, index);
        UpdateFeelInfo();
    }

    public event Action<int>? EventGrowthValueChange;
    public event Action<int>? EventGoldChange;
    public event Action<TimeSpan>? EventNeedTimeChange;
    public event Action<bool>? EventIsRipeChange;
    public event Action<bool>? EventIsLoveChange;

    /// <summary>Never raised: a kept fish does not gain weight.</summary>
    public event Action<float>? EventFishWeightChange
    {
        add { }
        remove { }
    }

    public FishingAqua MFishingAquaFish
    {
        get => m_FishingAquaFish;
        set => m_FishingAquaFish = value;
    }

    /// <summary>Its slot in the tank.</summary>
    public int Index { get; set; }

    /// <summary>In percent.</summary>
    public int GrowthValue
    {
        get => growthValue;
        set => Store(ref growthValue, value, EventGrowthValueChange);
    }

    public int Gold
    {
        get;
        set => Store(ref field, value, EventGoldChange);
    }

    /// <summary>The time until it is ripe.</summary>
    public TimeSpan NeedTime
    {
        get => needTime;
        set => Store(ref needTime, value, EventNeedTimeChange);
    }

    public bool IsRipe
    {
        get;
        set => Store(ref field, value, EventIsRipeChange);
    }

    public bool IsLove
    {
        get;
        set => Store(ref field, value, EventIsLoveChange);
    }

    /// <summary>Brings the growth up to the server's time. A ripe fish changes no more.</summary>
    public void UpdateFeelInfo()
    {
        if (IsRipe || MFishingAquaFish is not { } fish)
            return;
        IsLove = fish.m_fishlove > 0;
        growTime ??= WorkOutRipening(fish);
        var left = growTime.Value - ToolTime.SerTimeNewest;
        if (left > TimeSpan.Zero)
            ShowGrowing(fish, left);
        else
            ShowRipe(fish);
    }

    /// <summary>Asks the server to set the love mark, or to take it off.</summary>
    public void Lover()
    {
        var args = new Dictionary<string, object>
        {
            ["StartDate"] = MFishingAquaFish.m_strStartDate,
            ["love"] = IsLove ? "0" : "1",
            ["aquaId"] = Data_AquaCurS.m_strCurAquaID,
        };
        NetLogin.Send<Rescollectfish>(
            new proto.Reqcollectfish(args),
            reply =>
            {
                MFishingAquaFish.m_fishlove = reply.FishLove;
                IsLove = reply.FishLove > 0;
            }
        );
    }

    static void Store<T>(ref T slot, T value, Action<T>? changed)
    {
        slot = value;
        changed?.Invoke(value);
    }

    DateTime WorkOutRipening(FishingAqua fish)
    {
        nTotalMin = FishGrowth.MinutesToRipen(
            UAquaData.GrowthBonus(fish.m_strAquaID),
            fish.m_iTimeFishNeedGrow * fish.m_iGrowMax
        );
        long.TryParse(fish.m_strStartDate, out long start);
        dataMove ??= ToolTime.ConvertDateIntTimeAqua(start);
        return dataMove.Value.AddMinutes(nTotalMin);
    }

    void ShowGrowing(FishingAqua fish, TimeSpan left)
    {
        IsRipe = false;
        NeedTime = left;
        // The client's copy of the server's clock can lag behind the start of a fish that was kept a moment ago.
        GrowthValue = Math.Max((int)((1 - left.TotalSeconds / (nTotalMin * 60)) * FishGrowth.Ripe), 0);
        Gold = fish.m_iGoldFish;
    }

    void ShowRipe(FishingAqua fish)
    {
        IsRipe = true;
        NeedTime = TimeSpan.Zero;
        GrowthValue = FishGrowth.Ripe;
        Gold = FishGrowth.SaleGold(fish.m_iGoldFish, isRipe: true);
        if (fish.m_getActivityReward != 1)
            fish.m_bIsRipe = true;
    }
}

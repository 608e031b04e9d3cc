namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const float NoneToSellSeconds = 1.3f;
    const int GoldCoins = 4;
    const float GoldCoinPause = 0.05f;

    static readonly Wait GoldCoinGap = Wait.Seconds(GoldCoinPause);

    /// <summary>Sells every fish of the current tank outside the collection (true), or the fish on show.</summary>
    public void _SaleFish(bool all)
    {
        if (all)
            OfferBatch(all: true);
        else
            OfferOne();
    }

    /// <summary>Sells every ripe fish of the current tank outside the collection.</summary>
    public void _SaleAdultFish() => OfferBatch(all: false);

    /// <summary>Moves the fish on show to another tank.</summary>
    public void _ShowMoveTo()
    {
        if (AquaNormalFishInfoUI.M_DateOfFeed is not { } fish)
            return;
        HideCloseUpFish();
        var popup = ViewTiny_MoveGoOther.Instance;
        popup.Init(fish.Index);
        CloseFishInfo();
        AquaNormalFishMainUI.AlphaOfKind = 0;
        popup.m_outAct = () =>
        {
            AquaNormalFishMainUI.AlphaOfKind = 1;
            UpdateDic();
            AquaNormalFishMainUI.Instance.UpdateUi(false);
        };
        popup.In();
    }

    /// <summary>After a sale: the fish's views again, the guidance, and the list.</summary>
    public void UpdatSell()
    {
        UpdateDic();
        InitGuidance();
        if (CurrUI != AquaUIInterface.Null)
            AquaNormalFishMainUI.Instance.UpdateUi(false);
    }

    /// <summary>Coins that spring from the fish list's gold as a ripe fish is sold.</summary>
    public static IEnumerator AquaGoldAnim()
    {
        var anchor = AquaNormalFishMainUI.Instance.MGoldTF;
        for (int i = 0; i < GoldCoins; i++)
        {
            if (anchor == null)
                yield break;
            var at = new Vector3(Rng.Range(-20.32f, 20.42f), Rng.Range(-10.32f, 10.42f) + anchor.LocalPosition.Y, 0);
            bool taken = false;
            Instance.FlyGoldCoin(anchor, at, ref taken);
            if (!taken)
                Instance.StartRoutine(KaUtil.UpGoldPartical(anchor, 1));
            yield return GoldCoinGap;
        }
    }

    void OfferOne()
    {
        if (AquaNormalFishInfoUI.M_DateOfFeed is not { } fish)
            return;
        HideCloseUpFish();
        var popup = ViewTiny_SaleFishing.Instance;
        popup.m_actOut = () => AquaNormalFishMainUI.AlphaOfKind = 1;
        CloseFishInfo();
        popup.Init(fish);
        AquaNormalFishMainUI.AlphaOfKind = 0;
        if (!fish.IsRipe)
            popup.Show();
    }

    void OfferBatch(bool all)
    {
        HideCloseUpFish();
        var views = dic_AquaFish.GetValueOrDefault(Data_AquaCurS.m_strCurAquaID) ?? [];
        List<FeedFish> batch = [.. views.Where(fish => !fish.IsLove && (all || fish.IsRipe))];
        if (batch.Count == 0)
        {
            CommUIRem.ShowCommonMark("_HaveNoAdultFish", null, NoneToSellSeconds, null);
            return;
        }
        var popup = ViewTiny_SaleFishing.Instance;
        popup.InitMaxFish(batch, all);
        CloseFishInfo();
        AquaNormalFishMainUI.AlphaOfKind = 0;
        popup.Show();
        popup.mPanel.Alpha = 1;
        popup.m_actOut = () => AquaNormalFishMainUI.AlphaOfKind = 1;
    }

    void CloseFishInfo()
    {
        if (CurrUI == AquaUIInterface.NormalFishInfoUI)
            Return(null);
    }
}

namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const float NoneToSellSeconds = 1.3f;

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
        popup.m_outAct = ShowFishScreensAgain;
        popup.In();
    }

    /// <summary>After a move, or its hand-over to an expansion: the fish's views again, and the fish screens in full.</summary>
    public void ShowFishScreensAgain()
    {
        UpdateDic();
        AquaNormalFishMainUI.AlphaOfKind = 1;
        AquaNormalFishInfoUI.AlphaOfKind = 1;
        AquaNormalFishMainUI.Instance.UpdateUi(false);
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
    public static IEnumerator AquaGoldAnim() => AquaGoldPos.SaleBurst(AquaNormalFishMainUI.Instance.MGoldTF);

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
            CommUIRem.ShowCommonMark("_HaveNoAdultFish", showTime: NoneToSellSeconds);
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

namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const float NoneToSellSeconds = 1.3f;

    // TODO(aquarium): sell the fish of the fish info screen, and fade the fish list while a sale or move is open
    /// <summary>Sells every fish of the current tank outside the collection (true), or the fish on show.</summary>
    public void _SaleFish(bool all)
    {
        if (all)
            OfferBatch(all: true);
    }

    /// <summary>Sells every ripe fish of the current tank outside the collection.</summary>
    public void _SaleAdultFish() => OfferBatch(all: false);

    /// <summary>After a sale: the fish's views again, and the guidance.</summary>
    public void UpdatSell()
    {
        UpdateDic();
        InitGuidance();
    }

    void OfferBatch(bool all)
    {
        var views = dic_AquaFish.GetValueOrDefault(Data_AquaCurS.m_strCurAquaID) ?? [];
        List<FeedFish> batch = [.. views.Where(fish => !fish.IsLove && (all || fish.IsRipe))];
        if (batch.Count == 0)
        {
            CommUIRem.ShowCommonMark("_HaveNoAdultFish", null, NoneToSellSeconds, null);
            return;
        }
        var popup = ViewTiny_SaleFishing.Instance;
        popup.InitMaxFish(batch, all);
        popup.Show();
    }
}

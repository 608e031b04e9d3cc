namespace Ostrova.Game;

public partial class ViewTiny_BuyofAqua
{
    /// <summary>Asks for the starter fish of the first tank, and puts them into it.</summary>
    public void FirstGetAqua() =>
        NetLogin.Send(
            new proto.ReqFirstGetFish(),
            NetLogin.RecordOf<ResFirstGetFish>(nameof(proto.ReqFirstGetFish), OnStarterFish)
        );

    static void OnStarterFish(ResFirstGetFish reply)
    {
        if (reply.S != Bought)
        {
            ViewTiny_CommonPrompt.InstantiateSimple("_Failed_FeedFish", null, reply.S);
            return;
        }
        foreach (var kept in reply.A)
            Tanks.AddFish(TankIds.Starter, Starter(kept));
        AquaUISceneManager.UpdateDic();
        AquaUISceneManager.Instance.LoadStarterFish(reply.A.Count);
    }

    /// <summary>A handed-out fish as the tank keeps it; a record without a species stays empty.</summary>
    static FishingAqua Starter(AquaInfo.AquaFish kept)
    {
        if (kept.t1 == "" || ka_GameData.GetFish(kept.t1) is not { } species)
            return new();
        var fish = FishingAqua.Of(species, grade: 0);
        (fish.m_fFishWeight, fish.m_strAquaID, fish.m_strWordMapID) = (kept.t2, kept.t3, ScenePlace.GetMapName());
        (fish.m_iGoldFish, fish.m_iGradeFish, fish.m_strFishMoveDate) = (kept.t8, kept.t5, kept.t7);
        fish.m_strStartDate = kept.t6;
        return fish;
    }
}

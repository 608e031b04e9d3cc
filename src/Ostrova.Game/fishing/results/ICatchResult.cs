namespace Ostrova.Game;

/// <summary>What a drop's popup needs of the catch-result window behind it, in either layout.</summary>
public interface ICatchResult
{
    ClickDad m_btnPutInAqua { get; }

    Label m_lblUnlock { get; }

    ResActHeroReward[] listRewardData { get; set; }

    /// <summary>True while the window shows a promotion in the species' ranking.</summary>
    bool isFishRank { get; }

    void PlayConversation();

    void WaitToStopActSuccess();

    void SellFishFunc();

    /// <summary>Lets the pointer through although a dropped item is still on show.</summary>
    void LowerDropBlocker();

    /// <summary>Reports the catch as the lift starts.</summary>
    void FishingRaceAndNormalResultCtrl();

    void LoadResult1();

    void LoadActHeroResult();

    void LoadEqpChaResult();
}

using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>Waits for the success window's buttons, closing the landing photo and the popup of a dropped item on the way.</summary>
    public void WaitForChoice() =>
        WaitUntil(
            () =>
            {
                CloseDropPopup();
                if (SingleView<ViewTiny_FishPhotoLanding>.IsLifeOn() && CanPress("btnPhotoOk"))
                    Click("btnPhotoOk");
                return CanPress(Ctrl.SuccessWindow.m_btnSell);
            },
            3 * Patience
        );

    /// <summary>Waits until no dropped item's popup covers the success window.</summary>
    public void TakeDrop() =>
        WaitUntil(() =>
        {
            CloseDropPopup();
            return !HasDropPopup;
        });

    public void SellCatch() => ChooseForCatch(Ctrl.SuccessWindow.m_btnSell);

    public void KeepCatch() => ChooseForCatch(Ctrl.SuccessWindow.m_btnPutInAqua);

    /// <summary>
    /// Whether players go on from the rank change that a ranked catch brings up, as people do who came to fish. Journeys
    /// of the rank change turn it off.
    /// </summary>
    public static bool ContinuesRankChanges { get; set; } = true;

    void ChooseForCatch(ClickDad button)
    {
        WaitForChoice();
        Click(button);
        WaitUntil(() => !Ctrl.SuccessWindow.mGo.Active);
        if (ContinuesRankChanges)
            GoOnFromRankChange();
    }

    /// <summary>Presses "Continue" on the rank change once its rows have settled, and waits until it has gone.</summary>
    void GoOnFromRankChange() =>
        WaitUntil(
            () =>
            {
                if (
                    SingleView<ViewTiny_SuccessFishRank>.IsLifeOn(needRunning: true)
                    && ViewTiny_SuccessFishRank.Instance is { IsSettled: true } excerpt
                    && CanPress(excerpt.ContinueButton)
                )
                    Click(excerpt.ContinueButton);
                return !IsRankChangeComing;
            },
            3 * Patience
        );

    static bool IsRankChangeComing =>
        ViewQueue.IsHaveQueue(QueueType.RankPromoted)
        || ViewQueue.IsHaveQueue(QueueType.RankFrame)
        || SingleView<ViewTiny_FishRankPromoted>.IsLifeOn()
        || SingleView<ViewTiny_SuccessFishRank>.IsLifeOn();

    static bool HasDropPopup => IView_Tiny.StackUI.Any(popup => popup is ViewTiny_DropItemShow);

    void CloseDropPopup()
    {
        if (HasDropPopup && !View_Masks.IsLock)
            ClickAt(new(0, -540));
    }
}

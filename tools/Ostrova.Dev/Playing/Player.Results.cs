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

    void ChooseForCatch(ClickDad button)
    {
        WaitForChoice();
        Click(button);
        WaitUntil(() => !Ctrl.SuccessWindow.mGo.Active);
    }

    static bool HasDropPopup => IView_Tiny.StackUI.Any(popup => popup is ViewTiny_DropItemShow);

    void CloseDropPopup()
    {
        if (HasDropPopup && !View_Masks.IsLock)
            ClickAt(new(0, -540));
    }
}

using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The lure lies in the water: asks the server what bites, and lets it bite after a random delay.</summary>
public partial class GameWaitState() : FSM(FSMEvent.GameWait_E)
{
    const int AdvertOfferAboveLevel = 5;

    static bool OffersAdvertBoost =>
        !AndroidZimAliPay.IsRecharge()
        && (AndroidZimAliPay.IsZimzam() || AndroidPGoogle.IsGoogle() || ViewTiny_ADSAddition.IsTest)
        && AdTransfer.Instance.IsReady
        && ka_UserInfo.UserData.m_nLevel > AdvertOfferAboveLevel
        && ViewTiny_ADSAddition.isShow
        && ViewTiny_ADSAddition.ValidFishNum < 1
        && UISceneManager.Instance.sceneType == InGameSceneType.Ordinary;

    public override void Entering()
    {
        // Whatever the last catch left unshown, had its window gone some other way than the choice.
        CatchWindow.SettleUnshownCatch();
        MessageCenter.SendMessage("Casting", new("IsCast", false));
        if (!Tut_Switch.sm_bTutRaceOpen)
        {
            ViewQueue.RestoreQueue();
            ViewQueue.Nil_ChangeExecute();
        }
        Ctrl.Session.RandomWaitTimeCtrl();
        Ctrl.Session.WaitToChangeCtrl();
        Ctrl.Session.LineBreakTimeCtrl();
        Ctrl.Reel.StartBaitWaiting("_WaitFish");
        NewNatureBuff.Instance.Init();

        // An ordinary cast carries the advert's bonus, so it waits until the offer has been answered.
        Action? deferred = TrySendSpecialCast() ? null : SendOrdinaryCast;
        if (OffersAdvertBoost)
            OfferAdvertBoost(deferred);
        else
            deferred?.Invoke();
    }

    public override void Change_Rule()
    {
        var session = Ctrl.Session;
        session.iWaitingTime++;
        session.bChange1 = !InGameInfoS.IsNormalModeNew || ka_UserInfo.m_latestFishRes != null;
        session.bChange2 = session.iRandomWaitTime < session.iWaitingTime;
        if (session.bChange1 && session.bChange2 && session.bChange3)
            session.ChangeRule(GameLoad_R);
    }

    public override void Leaving() => Ctrl.Reel.ShowBaitWaiting(false);

    static void OfferAdvertBoost(Action? afterwards)
    {
        if (AndroidZimAliPay.IsZimzam())
        {
            Ctrl.Core.PauseFightingSound();
            Ctrl.Core.SafeStopAllEffectSound();
        }
        Time.Scale = 0;
        ViewTiny_ADSAddition.Instance.Init(() =>
        {
            if (AndroidZimAliPay.IsZimzam())
                Ctrl.Core.PlayFightingSound();
            Time.Scale = 1;
            afterwards?.Invoke();
        });
    }
}

using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    /// <summary>Waits until the home screen has come in and its buttons can be pressed.</summary>
    public void ArriveHome()
    {
        WaitUntil(() => UISceneManager.IsInMain && SingleView<UI_House>.Instance.AnimEnd);
        Wait(1.2f);
        if (ClosesLoginHubs)
            WaitUntil(() => !IsLoginHubOn, 30);
        // A hub closed on the way in sends the top bar out and back in with the avatar, which ends after the hub has gone.
        WaitUntil(() => ViewInner_CommTops.Existing.OrNull() is not { IsSliding: true });
    }

    /// <summary>Whether a hub that the login brings up is open or about to be.</summary>
    static bool IsLoginHubOn =>
        KaUtil.RewardEvtEnterName == "UserLoad"
        || SingleView<ViewTiny_RewardMainUImanager>.IsLifeOn()
        || SingleView<ViewTiny_WelfareMainUImanager>.IsLifeOn();

    /// <summary>Goes from the home screen to the globe, and waits for it to come to rest.</summary>
    public ViewTiny_NewGoFishing OpenGlobe()
    {
        Click("btnGoFishing");
        WaitUntil(() => ViewInner_CommTops.IsGoFishing);
        Wait(2);
        return SingleView<ViewTiny_NewGoFishing>.Instance;
    }
}

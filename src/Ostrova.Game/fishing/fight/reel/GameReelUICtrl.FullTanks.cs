/*
 * Handles a catch that finds the aquarium full: it opens a prompt and works out which tank to
 * offer. ShowView starts a routine that waits for other popups, asks ChooseOffer for a tank and a
 * way to get room, and wires the prompt's buttons to the result. The flag bOnPopInfo is held while
 * the prompt is up and also blocks the reel's fight gestures, so the ways out of the prompt must
 * release it.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    const int LargestTank = 20;
    /// <summary>
    /// Position in a tank's id of the character that ranks it. Ids must have at least seven
    /// characters, and the ranks are compared as characters: '3' can be offered for sale, '6'
    /// cannot.
    /// </summary>
    const int TankNumberAt = 6;
    const char LastTankForSale = '5';

    static UAquaData Tanks => ka_UserInfo.AquaData;

    /// <summary>Opens the aquarium-full window once no other popup is up.</summary>
    public void ShowView()
    {
        if (IsAlive)
            StartRoutine(_WaitCastFailView());
    }

    /// <summary>The first of the player's tanks that can still grow; empty when there is none.</summary>
    public static string GetHaveNextAquaId() =>
        TankIds().FirstOrDefault(id => Tanks.IsUserInclude(id) && CanGrow(id), "");

    /// <summary>The lowest tank that the player can still buy; empty when there is none.</summary>
    public static string GetNullAquaId() =>
        TankIds()
            .Where(id => id[TankNumberAt] <= LastTankForSale && !Tanks.IsUserInclude(id))
            .MinBy(id => id[TankNumberAt])
        ?? "";

    public void AquaFastIns(ViewTiny_CommonPrompt view, string expendAquaId, UPDATE_WAY expendBuyWay)
    {
        var purchase = ViewTiny_BuyofAqua.Instance;
        purchase.bInAqua = false;
        purchase.Init(expendAquaId, expendBuyWay, false);
        purchase.In();
        view.Hide();
    }

    public IEnumerator TutAquaExtendCtrl(ViewTiny_CommonPrompt prompt)
    {
        yield return Wait.Seconds(0.3f);
        Tut_Switch.TutAquaExtend(prompt);
    }

    static IEnumerable<string> TankIds() => Tanks.m_ListData.Select(tank => tank.m_strAquaID);

    /// <summary>
    /// A tank without game data gives null, and null &lt; 20 is false, so it counts as unable to
    /// grow.
    /// </summary>
    static bool CanGrow(string tankId) => ka_GameData.GetAquarium(tankId)?.m_iMaxCount < LargestTank;

    IEnumerator _WaitCastFailView()
    {
        do yield return null;
        while (TinyPanelMgr.QueueSize > 0);
        // Tested after the wait, since another popup may have taken the flag in the meantime.
        if (bOnPopInfo)
            yield break;
        bOnPopInfo = true;

        Data_AquaCurS.m_strCurAquaID = Tanks.m_strMainAquaID;
        var (tankId, way) = ChooseOffer();
        var view = ViewTiny_CommonPrompt.InstantiateIt();
        // An offer needs both a tank to expand or buy and at least one tank that the player owns.
        ShowTankButtons(view, hasOffer: way != UPDATE_WAY.UPDATE3_MOVE && Tanks.GetUserAqua().Count > 0);

        view.ActHide = _ => bOnPopInfo = false;
        view.ActAquaJudge = _ => AquaFastIns(view, tankId, way);
        // Both answers close the prompt and release the flag; only toAquarium also leaves for the
        // aquarium.
        view.ActJudge1 = (_, toAquarium) =>
        {
            bOnPopInfo = false;
            view.Hide();
            if (toAquarium)
                ViewInner_InGame.Instance.InGameToAqua(InGameActionEntry.EntryAqua);
        };
        view.ContentText("_Aqua_PushFull");
        view.TitleText("_Aqua_Full");
        view.Show();
    }

    static void ShowTankButtons(ViewTiny_CommonPrompt view, bool hasOffer)
    {
        view.m_btnA.Node.Active = view.m_btnB.Node.Active = false;
        view.m_btnAquaA.Node.Active = hasOffer;
        view.m_btnAquaB.Node.Active = true;
        // Without an offer this is the only button left, so it moves to the middle.
        if (!hasOffer)
            view.m_btnAquaB.Node.LocalPosition = new Vector3(0, -120, 0);
    }

    /// <summary>The tank to offer when there is no room: the main one or another to expand, else one to buy.</summary>
    public static (string TankId, UPDATE_WAY Way) ChooseOffer()
    {
        // The main tank goes first while it holds fewer than 20, then the first owned tank that
        // can grow. An empty id means that there is none, and the choice falls to buying.
        string toExpand = CanGrow(Tanks.m_strMainAquaID) ? Tanks.m_strMainAquaID : GetHaveNextAquaId();
        if (toExpand != "")
            return (toExpand, UPDATE_WAY.UPDATE1_EXPAND);
        string toBuy = GetNullAquaId();
        // UPDATE3_MOVE comes with an empty id, so test the way before using the id.
        return (toBuy, toBuy != "" ? UPDATE_WAY.UPDATE2_OTHER : UPDATE_WAY.UPDATE3_MOVE);
    }
}
